/*
 * Filters a list of game objects by the typed start of their name. Owners register objects through
 * OnAddElementToSearch; each search then shows or hides them, rebuilds searchedElements and raises
 * OnSearchElement with the number of matches, so a listener can resize its view.
 */
using Engine.Core;
using Engine.UI;

public class SearchAuto : MonoBehaviour
{
    public InputField txtSearch = null!;
    public List<GameObject> elements = new();
    public List<GameObject> searchedElements = new();

    public event Action<int>? OnSearchElement;

    public void OnAddElementToSearch(GameObject element)
    {
        ArgumentNullException.ThrowIfNull(element);
        elements.Add(element);
    }

    public void OnSearchMessAutoHandler()
    {
        var text = txtSearch.Text;
        searchedElements.Clear();
        foreach (var element in elements)
        {
            if (element.IsDestroyed) continue;
            var match = NameMatches(element.Name, text);
            element.SetActive(match);
            if (match) searchedElements.Add(element);
        }
        OnSearchElement?.Invoke(searchedElements.Count);
    }

    // By the start of the name only; a name shorter than the text never matches.
    public static bool NameMatches(string name, string text)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(text);
        if (name.Length < text.Length) return false;
        // Text "an" matches "Anna" but "nn" does not; empty text compares two empty strings and so
        // matches every name.
        return string.Equals(name[..text.Length].ToLower(), text.ToLower(), StringComparison.Ordinal);
    }
}
