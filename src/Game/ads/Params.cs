namespace Tracking;

/// <summary>The parameter bag of a tracking event. There is no analytics back end yet, so it holds nothing.</summary>
public class Params
{
    public static Params New() => throw new NotImplementedException();

    public Params Set(string key, string value) => throw new NotImplementedException();
}
