namespace Content.Templates.Weapons;

/// <summary>
/// The rare version of a gun: gilded and glowing a little, with a golden crest along its back,
/// glowing gems in its sides and a glowing ring at the muzzle.
/// </summary>
internal static class RareTrim
{
    private static readonly Color DarkGold = Color.Hex("#8A6A1E");

    public static void Apply(Transform body, GunShape shape)
    {
        var g = new GunBounds(body);
        Gild(body);

        // A golden crest of swept fins along the back half, rising toward the rear.
        for (int i = 0; i < 3; i++)
        {
            float z = g.MidZ + g.Length * (0.05f + 0.12f * i), top = g.TopAt(z), h = 0.06f + 0.025f * i;
            Model.Part(body, "RareCrest", PrimitiveShape.Box, new Vector3(0f, top + h / 2f - 0.01f, z), new Vector3(0.018f, h, 0.07f), WeaponPalette.Brass,
                new Vector3(35f, 0f, 0f)).SceneObject.GetComponent<ShapeRenderer>()!.Material.Emission = 0.5f;
        }
        // Glowing gems set into both sides and a glowing ring at the muzzle.
        float right = g.RightAt(0f, g.MidZ);
        if (right <= 0f) right = g.Max.X;
        Model.Part(body, "RareGemRight", PrimitiveShape.Sphere, new Vector3(right, 0f, g.MidZ), new Vector3(0.06f, 0.06f, 0.09f), WeaponPalette.RareGlow, unlit: true);
        Model.Part(body, "RareGemLeft", PrimitiveShape.Sphere, new Vector3(-right, 0f, g.MidZ), new Vector3(0.06f, 0.06f, 0.09f), WeaponPalette.RareGlow, unlit: true);
        Model.Part(body, "RareMuzzleGlow", PrimitiveShape.Cylinder, shape.Muzzle + new Vector3(0f, 0f, 0.03f), new Vector3(0.13f, 0.03f, 0.13f), WeaponPalette.RareGlow,
            new Vector3(90f, 0f, 0f), unlit: true);
    }

    private static void Gild(Transform body)
    {
        foreach (var r in body.SceneObject.GetComponentsInChildren<ShapeRenderer>(true))
        {
            if (r.Material.Unlit)
            {
                r.Material.Color = WeaponPalette.RareGlow;
                continue;
            }
            var c = r.Material.Color;
            float l = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
            r.Material.Color = Color.Lerp(c, l < 0.22f ? DarkGold : WeaponPalette.Brass, 0.7f);
            r.Material.Emission = 0.25f;
        }
    }
}
