namespace Vantorel.Engine.Assets.Text;

/// <summary>Finds what an author probably meant.</summary>
public static class Suggestion
{
    /// <summary>"unknown field 'x'", with "; did you mean 'y'?" when one of the known names is near.</summary>
    public static string Unknown(string what, string name, IEnumerable<string> known) =>
        $"unknown {what} '{name}'{For(name, known)}";

    /// <summary>"; did you mean 'y'?", or nothing when no known name is near.</summary>
    public static string For(string name, IEnumerable<string> known)
    {
        string? nearest = known
            .Select(candidate => (candidate, distance: Distance(name, candidate)))
            .Where(pair => pair.distance <= Math.Max(2, name.Length / 3))
            .OrderBy(pair => pair.distance)
            .ThenBy(pair => pair.candidate, StringComparer.Ordinal)
            .Select(pair => pair.candidate)
            .FirstOrDefault();
        return nearest is null ? "" : $"; did you mean '{nearest}'?";
    }

    static int Distance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        foreach (char letter in a)
        {
            int diagonal = row[0]++;
            for (int j = 1; j <= b.Length; j++)
            {
                int swap = char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1;
                (diagonal, row[j]) = (row[j], Math.Min(diagonal + swap, Math.Min(row[j], row[j - 1]) + 1));
            }
        }
        return row[b.Length];
    }
}
