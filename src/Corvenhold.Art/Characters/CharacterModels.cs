namespace Corvenhold.Art;

/// <summary>The model of every row of the character table.</summary>
public static class CharacterModels
{
    private static readonly Dictionary<string, Model> Models = new[]
    {
        Cast.OneStarHeroes(),
        Cast.TwoStarHeroes(),
        Cast.FinestHeroes(),
        Cast.Pets(),
        Cast.Mossgate(),
        Cast.Sunscar(),
        Cast.Frostfang(),
        Cast.Mirewood(),
        Cast.Cinderdeep(),
        Cast.Citadel(),
    }
        .SelectMany(recipes => recipes)
        .ToDictionary(recipe => recipe.Key, recipe => recipe.Value.ToModel(recipe.Key));

    public static IEnumerable<Model> All => Models.Values;

    public static Model? Find(string uniqueId) => Models.GetValueOrDefault(uniqueId);

    public static Model Of(string uniqueId) =>
        Find(uniqueId) ?? throw new KeyNotFoundException($"There is no model for the character \"{uniqueId}\".");
}
