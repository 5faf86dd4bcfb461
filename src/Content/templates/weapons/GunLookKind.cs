namespace Content.Templates.Weapons;

/// <summary>The three looks every weapon has: as sold, its shop skin, and its rare version.</summary>
internal enum GunLookKind { Default, Skin, Rare }
