using Engine;

namespace Managers;

// TEMPORARY stand-in for the UI manager's way to the rare-item offer; removed when the real one lands.
public partial class UIManager
{
    public SceneObject? rareItemOfferUI;

    public RareItemOfferManager? GetRareOfferManager() => rareItemOfferUI?.GetComponent<RareItemOfferManager>();
}
