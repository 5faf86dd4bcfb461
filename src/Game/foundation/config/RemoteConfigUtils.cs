/// <summary>
/// The seam for a remote configuration source. None is plugged in, so every lookup misses and
/// each option group keeps its scene value.
/// </summary>
public static class RemoteConfigUtils
{
    public static T? GetRemoteJSONValue<T>(string key, ref bool keyExists)
    {
        keyExists = false;
        return default;
    }

    public static T? GetRemoteJSONValue<T>(string key)
    {
        bool keyExists = false;
        return GetRemoteJSONValue<T>(key, ref keyExists);
    }
}
