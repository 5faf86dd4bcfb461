using System.Globalization;
using Vantrel.Core;

/// <summary>The level-wide "x" counter that every bullet hit on a level-end enemy raises by 0.1.</summary>
public class LevelEndText : Singleton<LevelEndText>
{
    public float textValue = 1f;
    public WorldText? text;
    public float scaleValue = 1.2f;
    public Vector3 textScale;
    public Sequence? mySequence;

    // The counter rises by a tenth at every hit: each tenth's text is made once.
    private static readonly string?[] Labels = new string?[5000];

    private static string Label(float value)
    {
        int tenths = (int)MathF.Round(value * 10f);
        string Make() => "x" + value.ToString("0.#", CultureInfo.InvariantCulture);
        return tenths >= 0 && tenths < Labels.Length ? Labels[tenths] ??= Make() : Make();
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(3f);
        textValue = 1f;
        if (text != null) text.Text = "x" + Engine.Fmt.Num(textValue);
        textScale = Transform.LocalScale;
    }

    public void TextChange()
    {
        if (mySequence != null)
        {
            mySequence.Kill(false);
            Transform.LocalScale = textScale;
        }
        textValue += 0.1f;
        if (text != null) text.Text = Label(textValue);
        var pulse = Tweens.Sequence().SetTarget(Transform);
        pulse.Append(Transform.DoScale(Transform.LocalScale * scaleValue, 0.1f));
        pulse.Append(Transform.DoScale(textScale, 0.1f));
        mySequence = pulse;
    }
}
