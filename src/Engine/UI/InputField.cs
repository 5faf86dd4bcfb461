namespace Engine.UI;

/// <summary>What an input field accepts.</summary>
public enum ContentType { Standard, IntegerNumber, DecimalNumber }

/// <summary>
/// A text box: focused by a click, it takes typed text (a backspace '\b' removes the last
/// character); Enter ('\n'), a press elsewhere, or disabling it ends the edit and raises
/// <see cref="OnEndEdit"/>. An integer field takes digits and a leading minus; a decimal field also
/// one point. <see cref="CharacterLimit"/> 0 means no limit. Every change of <see cref="Text"/>
/// (typed or set) raises <see cref="OnValueChanged"/> and shows in <see cref="TextComponent"/>; the
/// placeholder shows while the text is empty.
/// </summary>
public sealed class InputField : Behaviour, IPointerClickHandler
{
    public UiText? TextComponent;
    public UiText? Placeholder;
    public ContentType ContentType;
    public int CharacterLimit;
    public bool Interactable = true;
    public UiEvent<string> OnValueChanged = new();
    public UiEvent<string> OnEndEdit = new();
    private string _text = "";
    [NotCopied] internal bool focused;

    public string Text
    {
        get => _text;
        set
        {
            var v = value ?? "";
            if (CharacterLimit > 0 && v.Length > CharacterLimit) v = v[..CharacterLimit];
            if (v == _text) { ShowText(); return; }
            _text = v;
            ShowText();
            OnValueChanged.Invoke(_text);
        }
    }

    public bool IsFocused => focused;

    /// <summary>Focuses the field (typed text comes to it).</summary>
    public void ActivateInputField()
    {
        if (Interactable && IsActiveAndEnabled) World.Current.Ui.SetFocus(this);
    }

    /// <summary>Ends the edit when focused (raises <see cref="OnEndEdit"/>).</summary>
    public void DeactivateInputField()
    {
        if (focused) World.Current.Ui.SetFocus(null);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => ActivateInputField();

    protected override void OnEnable() => ShowText();
    protected override void OnDisable() => DeactivateInputField();

    internal void TakeTyped(string typed)
    {
        foreach (char ch in typed)
        {
            if (!focused) return;
            if (ch == '\n' || ch == '\r') { DeactivateInputField(); return; }
            if (ch == '\b') { if (_text.Length > 0) Text = _text[..^1]; continue; }
            if (Accepts(ch)) Text = _text + ch;
        }
    }

    private bool Accepts(char ch)
    {
        if (char.IsControl(ch)) return false;
        if (CharacterLimit > 0 && _text.Length >= CharacterLimit) return false;
        return ContentType switch
        {
            ContentType.IntegerNumber => char.IsAsciiDigit(ch) || (ch == '-' && _text.Length == 0),
            ContentType.DecimalNumber => char.IsAsciiDigit(ch) || (ch == '-' && _text.Length == 0) || (ch == '.' && !_text.Contains('.')),
            _ => true,
        };
    }

    private void ShowText()
    {
        if (TextComponent != null) TextComponent.Text = _text;
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0;
    }
}
