namespace Content.Scenes.Game;

/// <summary>The game's named layers and which of them may meet.</summary>
public static class LayerSetup
{
    public const int Player = 8, Enemy = 9, Bullet = 10, Gate = 11, Pickup = 12, Obstacle = 13, Coin = 14;
    /// <summary>A pet's attack range: it meets only what a pet may attack.</summary>
    public const int Pet = 15;

    public static void Apply()
    {
        Layers.SetName(Player, "Player");
        Layers.SetName(Enemy, "Enemy");
        Layers.SetName(Bullet, "Bullet");
        Layers.SetName(Gate, "Gate");
        Layers.SetName(Pickup, "Pickup");
        Layers.SetName(Obstacle, "Obstacle");
        Layers.SetName(Coin, "Coin");
        // Projectiles never meet projectiles, the player rig, or what is meant for the player.
        Layers.SetCollision(Bullet, Bullet, false);
        Layers.SetCollision(Bullet, Player, false);
        Layers.SetCollision(Bullet, Coin, false);
        Layers.SetCollision(Bullet, Pickup, false);
        Layers.SetName(Pet, "Pet");
        for (int layer = 0; layer < 32; layer++) Layers.SetCollision(Pet, layer, layer is 0 or Enemy or Obstacle);
    }
}
