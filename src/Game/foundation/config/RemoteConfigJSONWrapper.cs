/// <summary>One option group: a lookup key and the record that a remote value would replace.</summary>
public class RemoteConfigJSONWrapper<T> where T : class, new()
{
    public string key = "";
    public T value = new();

    /// <summary>Replaces <see cref="value"/> when the lookup finds <see cref="key"/>; logs the key and the outcome.</summary>
    public void GetValue()
    {
        bool found = false;
        var remote = RemoteConfigUtils.GetRemoteJSONValue<T>(key, ref found);
        Log.Info(key + (found ? "True" : "False"));
        if (found && remote != null) value = remote;
    }
}
