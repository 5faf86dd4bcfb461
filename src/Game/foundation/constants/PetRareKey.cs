/// <summary>The pets; a member's name is its save key.</summary>
public enum PetRareKey { DroneMachineGun, Ufo, DroneTerminator, DroneRocket, ToyPlane, DroneSphere }
