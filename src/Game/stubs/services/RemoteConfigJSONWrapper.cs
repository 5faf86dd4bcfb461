// TEMPORARY stand-in for the foundation's configuration record; removed when the real one lands.
public class RemoteConfigJSONWrapper<T> where T : new()
{
    public string key = "";
    public T value = new();
}
