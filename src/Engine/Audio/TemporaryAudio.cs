namespace Engine.Audio;

/// <summary>Destroys the object of a play-at-point source once its sound has ended.</summary>
internal sealed class TemporaryAudio : Behaviour
{
    public AudioSource? Source;

    protected override void Update()
    {
        if (Source == null || !Source.IsPlaying) SceneObject.Destroy();
    }
}
