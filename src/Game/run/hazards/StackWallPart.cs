namespace StackWall;

/// <summary>One slot of a stack wall: the block it holds and the marker of where that block rests.</summary>
public class StackWallPart
{
    private const float BumpStep = 0.05f;

    public SceneObject? part;
    public Transform? positionTransform;
    public bool isFilled;

    /// <summary>Drops the held block to the height of <paramref name="movePosition"/> with a small bump.</summary>
    public void MovePart(Vector3 movePosition)
    {
        if (part == null) return;
        var block = part.Transform;
        // Rapid hits drop the same block again before its last bump ended: finish that one first,
        // or the bump would start from the swollen scale and leave the block bigger each time.
        Tweens.Kill(block, complete: true);
        var scale = block.LocalScale;
        Tweens.Sequence().SetTarget(block)
            .Append(block.DoScale(scale * 1.2f, BumpStep))
            .Append(block.DoMoveY(movePosition.Y, BumpStep))
            .Append(block.DoScale(scale, BumpStep));
    }

    /// <summary>The slot no longer counts as filled and its block is hidden; the block stays referenced.</summary>
    public void RemovePart()
    {
        isFilled = false;
        part?.SetActive(false);
    }
}
