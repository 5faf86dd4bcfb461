using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A behaviour's index in each of the four per-frame lists (-1 when not in it), kept inside the behaviour.</summary>
[InlineArray(4)]
internal struct ListSlots
{
    private int _first;
}
