using System.Collections;

namespace Corvenhold.Art;

/// <summary>
/// The recipes of one file, under the uniqueId of the row each is for. Where a dictionary would let a recipe given
/// later under the same id take the earlier one's place without a word, both are kept, and the check names the id.
/// </summary>
internal sealed class Recipes : IEnumerable<KeyValuePair<string, Creature>>
{
    private readonly List<KeyValuePair<string, Creature>> all = [];

    public Creature this[string uniqueId]
    {
        set => all.Add(new(uniqueId, value));
    }

    public IEnumerator<KeyValuePair<string, Creature>> GetEnumerator() => all.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
