namespace Brimwick.Tools;

/// <summary>The numbered pictures of one tour in one language.</summary>
/// <param name="filter">Only shots whose name contains this are drawn; the others keep their numbers.</param>
internal sealed class Album(Photographer photographer, string folder, string language, Vector2 size, string filter)
{
    private int _count;

    public bool Japanese => language == "ja";

    public Vector2 Size => size;

    public void Add(Run run, string tour, string shot, bool always = false)
    {
        string name = $"{++_count:000}-{string.Concat(shot.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'))}";
        if (always || name.Contains(filter, StringComparison.OrdinalIgnoreCase))
        {
            string path = Path.Combine(folder, $"{tour}-{language}-{name}.png");
            photographer.Shoot(run, path);
            Console.WriteLine(path);
        }
    }
}
