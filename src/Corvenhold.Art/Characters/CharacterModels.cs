namespace Corvenhold.Art;

/// <summary>The model of every row of the character table.</summary>
public static class CharacterModels
{
    private const string Where = "CharacterModels (src/Corvenhold.Art/Characters/CharacterModels.cs)";

    private static readonly Func<Recipes>[] Files =
    [
        Cast.OneStarHeroes,
        Cast.TwoStarHeroes,
        Cast.FinestHeroes,
        Cast.Pets,
        Cast.Mossgate,
        Cast.Sunscar,
        Cast.Frostfang,
        Cast.Mirewood,
        Cast.Cinderdeep,
        Cast.Citadel,
    ];

    /// <summary>
    /// Every recipe under its id, with the list it comes from and where that is named. An id given twice is a mistake,
    /// not a crash.
    /// </summary>
    private static readonly ILookup<string, (string File, int Listing, Creature Recipe)> ByIds = (
        from listing in Enumerable.Range(0, Files.Length)
        from recipe in Files[listing]()
        select (recipe.Key, File: $"Cast.{Files[listing].Method.Name}", listing, recipe.Value)
    ).ToLookup(recipe => recipe.Key, recipe => (recipe.File, recipe.listing, recipe.Value));

    private static readonly Dictionary<string, Model> Models = ByIds.ToDictionary(
        recipes => recipes.Key,
        recipes => recipes.First().Recipe.ToModel(recipes.Key)
    );

    public static IEnumerable<Model> All => Models.Values;

    public static IEnumerable<PieceMistake> Mistakes =>
        Repeats(ByIds.SelectMany(recipes => recipes.Select(recipe => (recipes.Key, recipe.File, recipe.Listing))));

    /// <summary>
    /// Each id that more than one recipe is given for: a list named twice, two recipes under one id in a list, or two
    /// lists that share an id.
    /// </summary>
    /// <param name="recipes">Each with the list it is in, and which of the names of lists it comes through.</param>
    internal static IEnumerable<PieceMistake> Repeats(IEnumerable<(string Id, string File, int Listing)> recipes) =>
        from same in recipes.GroupBy(recipe => recipe.Id)
        where same.Count() > 1
        let files = same.Select(recipe => recipe.File).Distinct().ToArray()
        let listings = same.Select(recipe => recipe.Listing).Distinct().Count()
        select files is [var file]
            ? listings == 1
                ? new PieceMistake(
                    "Character",
                    same.Key,
                    $"{file}에 레시피가 {same.Count()}개 있습니다: 레시피마다 고유한 uniqueId를 주세요",
                    $"has {same.Count()} recipes in {file}: give each recipe a uniqueId of its own"
                )
                : new PieceMistake(
                    "Character",
                    same.Key,
                    $"{Where}에 {file} 목록이 {listings}번 들어 있어서 레시피가 {same.Count()}개입니다: 레시피 목록은 한 번씩만 넣으세요",
                    $"has {same.Count()} recipes, as {Where} lists {file} {listings} times: list each file of recipes there once"
                )
            : new PieceMistake(
                "Character",
                same.Key,
                $"{Where}의 {string.Join(", ", files)}에 레시피가 하나씩 있습니다: 레시피마다 고유한 uniqueId를 주세요",
                $"has a recipe in each of {string.Join(" and ", files)}, in {Where}: give each recipe a uniqueId of its own"
            );

    public static Model? Find(string uniqueId) => Models.GetValueOrDefault(uniqueId);

    public static Model Of(string uniqueId) =>
        Find(uniqueId) ?? throw new KeyNotFoundException($"There is no model for the character \"{uniqueId}\".");
}
