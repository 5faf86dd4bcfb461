public partial class LevelEndController
{
    /// <summary>One boss of the wave and the place in the sequence of normal enemies where it joins.</summary>
    public class BossStatus
    {
        public float health;
        public Vector3 scale = Vector3.One;
        public Color color = Color.White;
        /// <summary>1-based position among the normal enemies at which the boss comes.</summary>
        public int spawnIndex;
        public float speed = 30f;
        /// <summary>Extra health per point of the player's damage.</summary>
        public float healthMultiplier;
        public bool isSpawned;
    }
}
