// Temporary stand-in until the enemies land on main.
public enum EnemyDieType { Normal, Explosion, Bomber }
