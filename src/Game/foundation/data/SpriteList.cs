/// <summary>A list of sprites set in the scene data.</summary>
public class SpriteList : Asset
{
    public List<Sprite> spriteList = new();
}
