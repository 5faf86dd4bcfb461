/// <summary>The damage number shown where a shot hits.</summary>
public class DamagePopUp : PopUpBase
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Takes a pop-up of <paramref name="template"/> from the pop-up pool at <paramref name="position"/>
    /// and shows <paramref name="damageValue"/>. A hitter without a pop-up template, or a template
    /// without a <see cref="DamagePopUp"/>, simply shows nothing: a missing number must never stop the hit.
    /// </summary>
    public static DamagePopUp? Show(Transform? template, Vector3 position, float damageValue)
    {
        if (template == null || !template.IsAlive) return null;
        var obj = World.Current.Pools[PoolName].Spawn(template.SceneObject, position, Quaternion.Identity);
        var popUp = obj.GetComponent<DamagePopUp>();
        popUp?.Spawn(damageValue);
        return popUp;
    }

    public void Spawn(float damageValue)
    {
        if (popUpText != null)
        {
            // Full red also brings back the alpha that the last use faded out.
            popUpText.Color = Red;
            popUpText.Text = Fmt.Num(damageValue);
        }
        Transform.LocalScale = new Vector3(6f, 6f, 6f);
        PopUpAnim();
    }

    protected override void Update()
    {
        var cam = Camera.Main;
        if (cam != null) Transform.LookAt(cam.Transform);
    }
}
