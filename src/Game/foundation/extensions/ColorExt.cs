namespace VantrelExtensionMethods;

// Kept as the home for colour helpers; none are needed yet.
public static class ColorExt
{
}
