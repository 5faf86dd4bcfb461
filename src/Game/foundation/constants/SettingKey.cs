/// <summary>A settings toggle; the member's name is its bool save key.</summary>
public enum SettingKey { SoundsEnabled, VibrationsEnabled }
