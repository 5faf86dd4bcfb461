using System.Numerics;
using Vantrel.Core;

// TEMPORARY stand-in for the sound service.
public class SfxManager : Singleton<SfxManager>
{
    public void PlayClipAtPointWithIndex(Vector3 point, int clipIndex, float volume) { }
}
