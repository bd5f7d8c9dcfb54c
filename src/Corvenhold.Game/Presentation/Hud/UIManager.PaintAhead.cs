namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>Long enough for the tower to be on screen first, which would otherwise show that much later.</summary>
    private const float AheadAfterSeconds = 0.25f;

    private Routine? paintingAhead;

    /// <summary>
    /// The map, the Bag and the roster show pictures that the tower never does: the chart, the items and the
    /// portraits. They are painted while the player looks at the tower, so that each opens at once the first time,
    /// without a hole. What they show as they stand is asked for, and what they fill in as they open: the monsters on the map's
    /// signs, and the roster's cards, made here for the time of a look and let go. A part a step, so that no frame
    /// takes long over it.
    /// </summary>
    private void PaintPopUpsAhead() => Restart(ref paintingAhead, PaintingPopUpsAhead());

    private IEnumerator<Wait> PaintingPopUpsAhead()
    {
        yield return Wait.RealSeconds(AheadAfterSeconds);
        var runtime = Runtime.Current;
        curWorldMapPopUp.FillAhead();
        runtime.PaintAhead((Widget)worldMapPopUp);
        foreach (var foes in RegionMonsterCsv.dict.Values)
        foreach (var foe in RegionOpenButton.Shown(foes))
            if (Sprites.Load("CharacterSprites/" + foe) is { IsFallback: false } portrait)
                runtime.PaintAhead(portrait, new(RegionOpenButton.FoeSize));
        yield return Wait.Frame;
        runtime.PaintAhead((Widget)selectedCharacterInfoPopUp);
        yield return Wait.Frame;
        runtime.PaintAhead((Widget)changeHeroPopUp);
        foreach (var hero in Characters.myHeroList.ToList())
        {
            yield return Wait.Frame;
            PaintCardAhead(HeroCard.Create(hero.Params(), list: null));
        }
        foreach (var pet in Characters.myPetList.ToList())
        {
            yield return Wait.Frame;
            PaintCardAhead(PetCard.Create(pet.Params(), list: null));
        }
    }

    private static void PaintCardAhead(CharacterCard card)
    {
        card.CheckAndSetButtonState();
        Runtime.Current.PaintAhead(card.Widget);
        card.Object.Destroy();
    }
}
