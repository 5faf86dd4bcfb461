/*
 * Lets a test fill the fields, instantiate the object and compare copy with source, while Awake
 * keeps what Number held at that moment.
 */
namespace Engine.Tests.Core;

/// <summary>A behaviour with one field of each kind instantiate treats differently.</summary>
internal sealed class Holder : Behaviour
{
    public int Number;
    public Holder? Peer;
    public Transform? Target;
    public SceneObject? Object;
    public List<Holder> Peers = new();
    public Holder[] PeerArray = Array.Empty<Holder>();
    public Dictionary<string, Holder> ByName = new(StringComparer.OrdinalIgnoreCase);
    public HashSet<string> Seen = new(StringComparer.OrdinalIgnoreCase);
    public Queue<int> Pending = new();
    public Stack<int> Undo = new();
    public Slot Slot;
    public List<Slot> Slots = new();
    public Bag? Data;
    public SharedData? Shared;
    /// <summary>
    /// Being readonly, it is not carried over: the copy starts with an empty list.
    /// </summary>
    public readonly List<int> Runtime = new();
    private int _secret;
    /// <summary>
    /// Stays -1 until Awake runs, which shows whether a behaviour ever woke.
    /// </summary>
    public int NumberInAwake = -1;

    public int Secret { get => _secret; set => _secret = value; }

    protected override void Awake() => NumberInAwake = Number;
}
