/// <summary>The kind of a rare item picked up on the track.</summary>
public enum RareCollectable { Pet, Weapon, Charm }
