// TEMPORARY stand-in for the foundation's enumeration; removed when the real one lands.
public enum PetRareKey { }
