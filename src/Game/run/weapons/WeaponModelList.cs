using Tovask.Upgrade;

/// <summary>
/// The rules of a display that holds one model per weapon level and shows one of them at a time:
/// the weapon obstacles and the weapon pickups.
/// </summary>
public static class WeaponModelList
{
    /// <summary>
    /// The model of the run's weapon level. A level past the last model shows the last one, so a long
    /// run never fails the whole layout.
    /// </summary>
    public static int IndexForWeaponLevel(List<Transform> models) =>
        Math.Clamp(UpgradeManager.I.weaponLevel, 0, Math.Max(0, models.Count - 1));

    /// <summary>Hides every model but the one at <paramref name="index"/>, and returns that one (null for an empty slot).</summary>
    public static Transform? ShowOnly(List<Transform> models, int index)
    {
        foreach (var model in models) model?.SceneObject.SetActive(false);
        var shown = models[index];
        shown?.SceneObject.SetActive(true);
        return shown;
    }
}
