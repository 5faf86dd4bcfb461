namespace Engine.Services;

/// <summary>The kind of ad on screen.</summary>
public enum AdKind { None, Interstitial, RewardedVideo }
