/// <summary>The progress pieces of one skin set on the win screen.</summary>
public class Offer
{
    /// <summary>Shows the set's progress by its fill amount.</summary>
    public Image? fillImg;
    /// <summary>The card behind the fill, which pops in.</summary>
    public Image? fillImgBackgrounds;
    /// <summary>Shown once the set is complete.</summary>
    public Image? claimImg;
    public string rareName = "";
}
