using Vantrel.UIViewManager;

/// <summary>The shop button, shown and hidden by the UI state machine.</summary>
public class ShopButtonView : ViewBase
{
}
