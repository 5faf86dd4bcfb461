/*
 * Lengthens strings with random capitals or cuts them to a maximum length.
 */
using System.Text;

namespace VantrelExtensionMethods;

public static class StringExt
{
    public static string AddRandomText(this string s, int amount)
    {
        var sb = new StringBuilder(s, s.Length + Math.Max(0, amount));
        // Codes 65 to 90 are A to Z, 91 being excluded; a negative amount appends nothing.
        for (int i = 0; i < amount; i++) sb.Append((char)Rand.Range(65, 91));
        return sb.ToString();
    }

    public static string? CutString(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value[..maxLength];
}
