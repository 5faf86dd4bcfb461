namespace Engine.UI;

/// <summary>The simple icons <see cref="SpriteFactory.Icon"/> draws.</summary>
public enum IconKind { Coin, Lock, Star, Play, Gear, ArrowUp, Check, Cross, Heart, Hand }
