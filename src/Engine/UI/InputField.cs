namespace Engine.UI;

/// <summary>What an input field accepts.</summary>
public enum ContentType { Standard, IntegerNumber, DecimalNumber }

/// <summary>A text box: focused by a click, it takes typed text; Enter or a click elsewhere ends the edit.</summary>
public sealed class InputField : Behaviour
{
    public UiText? TextComponent;
    public UiText? Placeholder;
    public ContentType ContentType;
    public int CharacterLimit;
    public bool Interactable = true;
    public UiEvent<string> OnValueChanged = new();
    public UiEvent<string> OnEndEdit = new();

    public string Text { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
    public bool IsFocused => throw new NotImplementedException();
}
