namespace Tovask.Player;

/// <summary>A list read round and round: index n gives element n modulo the count.</summary>
public class CyclingList<T>
{
    public List<T> mElements;

    public CyclingList(IEnumerable<T> elements)
    {
        mElements = new List<T>();
        foreach (var e in elements) mElements.Add(e);
    }

    public T GetElement(int index) => mElements[index % mElements.Count];
}
