/// <summary>Marks a drone object in the scene; it carries no behaviour of its own.</summary>
public sealed class Drone : Behaviour
{
}
