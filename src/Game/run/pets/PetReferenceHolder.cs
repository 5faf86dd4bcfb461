/// <summary>Scene references of a pet model, kept for the scene's own use.</summary>
public class PetReferenceHolder : Behaviour
{
    public PetRareKey petType;
    public Transform? petObjectTransform;
    public SceneObject? petFireParticle;
    public Transform? fireSource;
    public Animator? petAnimator;
}
