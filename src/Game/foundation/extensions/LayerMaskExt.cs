namespace VantrelExtensionMethods;

// Layer masks are plain int bit sets here, one bit per layer 0-31.
public static class LayerMaskExt
{
    public static bool MaskContains(this int mask, int layerNumber) => (mask & (1 << (layerNumber & 31))) != 0;
}
