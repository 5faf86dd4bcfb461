/// <summary>
/// The settings button: its items sit stacked on it and slide out to their places one after the
/// other, and back in. A click during a slide turns it round at once; moves already started finish.
/// Items and the button share a parent, so the button's local position is where they stack.
/// </summary>
public class DropDownMenuButton : Behaviour
{
    public const float ItemInterval = 0.05f;

    public float dropTime;
    public List<Transform> dropDownItemList = new();
    public List<Vector3> dropDownPositions = new();
    public SpecialSettingsManager? specialSettingsManager;
    public SceneObject? specialSettingsPanel;
    public bool isItemsDropped;
    public Routine? dropItemRoutine;

    protected override void Awake()
    {
        foreach (var item in dropDownItemList)
        {
            dropDownPositions.Add(item.LocalPosition);
            item.Position = Transform.Position;
        }
    }

    /// <summary>The settings button's click.</summary>
    public void DropItemOnClick() => StartDropItemRoutine();

    /// <summary>Puts the items back on the button now, without a slide (the screen is going away).</summary>
    public void CloseAtOnce()
    {
        StopDropItemRoutine();
        isItemsDropped = false;
        specialSettingsPanel?.SetActive(false);
        foreach (var item in dropDownItemList)
        {
            Tweens.Kill(item);
            item.LocalPosition = Transform.LocalPosition;
            item.SceneObject.SetActive(false);
        }
    }

    private void StartDropItemRoutine()
    {
        StopDropItemRoutine();
        dropItemRoutine = StartRoutine(DropItem());
    }

    private void StopDropItemRoutine()
    {
        if (dropItemRoutine != null) StopRoutine(dropItemRoutine);
        dropItemRoutine = null;
    }

    private IEnumerator DropItem()
    {
        isItemsDropped = !isItemsDropped;
        var interval = new WaitSeconds(ItemInterval);
        if (isItemsDropped)
        {
            foreach (var item in dropDownItemList) item.SceneObject.SetActive(true);
            if (RemoteConfigData.I.specialTestSettings.value.isDebugPanelEnabled)
            {
                specialSettingsPanel?.SetActive(true);
                specialSettingsManager?.RefreshFields();
            }
            for (int i = 0; i < dropDownItemList.Count; i++)
            {
                yield return interval;
                var item = dropDownItemList[i];
                Tweens.Kill(item);
                // A close move of an earlier click may have switched it off since the opening began.
                item.SceneObject.SetActive(true);
                item.DoLocalMove(dropDownPositions[i], dropTime);
            }
        }
        else
        {
            specialSettingsPanel?.SetActive(false);
            foreach (var item in dropDownItemList)
            {
                yield return interval;
                Tweens.Kill(item);
                var closing = item;
                item.DoLocalMove(Transform.LocalPosition, dropTime).OnComplete(() => closing.SceneObject.SetActive(false));
            }
        }
    }
}
