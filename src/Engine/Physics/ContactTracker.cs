namespace Engine.Physics;

/// <summary>
/// Remembers the touching pairs between steps and turns the difference into enter and exit events,
/// in pair order (lower collider id first). A pair whose collider was disabled, deactivated or
/// destroyed since it was seen is dropped without an exit; if it touches again it enters afresh.
/// </summary>
internal sealed class ContactTracker
{
    private List<Contact> _touching = new();
    private List<Contact> _next = new();
    private readonly List<Contact> _events = new();
    private readonly List<Behaviour> _receivers = new();

    private static readonly Comparison<Contact> Order = static (x, y) => Contact.Compare(x, y);

    public int TouchingCount => _touching.Count;

    /// <summary>Records a pair found touching in this step.</summary>
    public void Add(Collider a, Collider b) => _next.Add(new Contact(a, b));

    /// <summary>Whether the pair touched at the last step and neither side has left that life since.</summary>
    public bool WasTouching(Collider a, Collider b)
    {
        var key = new Contact(a, b);
        int lo = 0, hi = _touching.Count - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            int c = Contact.Compare(_touching[mid], key);
            if (c == 0) return _touching[mid].StillCurrent;
            if (c < 0) lo = mid + 1; else hi = mid - 1;
        }
        return false;
    }

    /// <summary>Closes the step: compares this step's pairs with the last step's and delivers the events.</summary>
    public void EndStep()
    {
        _next.Sort(Order);
        _events.Clear();
        int i = 0, j = 0;
        while (i < _touching.Count || j < _next.Count)
        {
            int c = i >= _touching.Count ? 1 : j >= _next.Count ? -1 : Contact.Compare(_touching[i], _next[j]);
            if (c < 0)
            {
                var old = _touching[i++];
                if (old.StillCurrent) { old.Enter = false; _events.Add(old); }
            }
            else if (c > 0)
            {
                var now = _next[j++];
                now.Enter = true;
                _events.Add(now);
            }
            else
            {
                var old = _touching[i++];
                var now = _next[j++];
                if (old.SerialA != now.SerialA || old.SerialB != now.SerialB) { now.Enter = true; _events.Add(now); }
            }
        }
        (_touching, _next) = (_next, _touching);
        _next.Clear();
        Dispatch();
    }

    private void Dispatch()
    {
        // Later pairs see what earlier callbacks did: each pair is checked just before delivery.
        for (int k = 0; k < _events.Count; k++)
        {
            var e = _events[k];
            if (!e.A.IsActive || !e.B.IsActive) continue;
            // Receivers are gathered first, so both sides hear of the pair even when one side's
            // callback deactivates, despawns or disables the other.
            _receivers.Clear();
            Gather(e.A, _receivers);
            int split = _receivers.Count;
            Gather(e.B, _receivers);
            for (int r = 0; r < _receivers.Count; r++)
                Deliver(_receivers[r], r < split ? e.B : e.A, e.Enter);
        }
        _events.Clear();
        _receivers.Clear();
    }

    private static void Deliver(Behaviour b, Collider other, bool enter)
    {
        try
        {
            if (enter) b.CallTriggerEnter(other);
            else b.CallTriggerExit(other);
        }
        catch (Exception ex) { Log.Exception(ex); }
    }

    /// <summary>The enabled behaviours that hear of a collider's contacts: on its object, then on its body's object.</summary>
    private static void Gather(Collider c, List<Behaviour> into)
    {
        var own = c.SceneObject;
        AddFrom(own, into);
        var body = c.AttachedRigidbody;
        if (body != null && body.SceneObject != own) AddFrom(body.SceneObject, into);
    }

    private static void AddFrom(SceneObject o, List<Behaviour> into)
    {
        var list = o.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Behaviour b && b.WantsTriggers && b.IsActiveAndEnabled) into.Add(b);
    }
}
