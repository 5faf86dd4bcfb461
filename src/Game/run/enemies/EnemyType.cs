/// <summary>The kind of an enemy; only the armoured kind behaves differently (it wears a helmet).</summary>
public enum EnemyType
{
    Stickman = 0,
    Giant = 1,
    Armored = 2,
    Moving = 3,
}
