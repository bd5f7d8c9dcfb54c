/*
 * Shows the world map and one island training in a single game, then starts a second game with no
 * spare heroes for the empty cases. The training is chosen card by card and started through the
 * buttons, but its hours are not played: TrainFor moves the recorded start into the past.
 */
namespace Corvenhold.Playtest;

/// <summary>The world map around each region, and a training on the island from the empty slots to the results.</summary>
internal sealed class IslandsTour : Tour
{
    private GameDriver game = null!;

    protected override void Run()
    {
        var save = SampleSaves.Tower(dungeons: 3, stage: 5, spareHeroes: 7);
        // Making the added region the last played one lets the game open on it.
        save.lastPlayedRegionUniqueId = save.AddRegion().uniqueIdCopy;
        game = StartGame(save);
        game.Advance(4);
        Shot("main-second-region");
        Visit("WorldMapPopUpOpen", "world-map");
        // The map is centred on each sign before its picture, and the zero-based region index is
        // raised by one for the name.
        foreach (var sign in Ui.curWorldMapPopUp.regionButtonsList)
        {
            Ui.curWorldMapPopUp.worldMapRect.CenterOn(sign.Widget);
            Snap($"world-map-{sign.regionIndex + 1}");
        }
        Visit("OpenIslandOfSpiritAndTimePopUp", "island-empty");
        Visit("OpenHeroCardScrollPanelFrom_A", "island-hero-list");
        Choose(3);
        game.Tap("OpenHeroCardScrollPanelFrom_B");
        Choose(3);
        Snap("island-ready");

        game.Tap("StartIslandButton_Click");
        TrainFor(TimeSpan.FromMinutes(70));
        game.Advance(2);
        Shot("island-training");
        Visit("AskForceCancel", "island-cancel");
        game.Back();
        Visit("IslandOfSpiritAndTimePopUp/Close", "world-map-island");
        TrainFor(TimeSpan.FromHours(3));
        Visit("OpenIslandOfSpiritAndTimePopUp", "island-results");

        game = StartGame(SampleSaves.Tower());
        game.Advance(4);
        Visit("WorldMapPopUpOpen", "world-map-start");
        game.Tap("OpenIslandOfSpiritAndTimePopUp");
        game.Tap("OpenHeroCardScrollPanelFrom_A");
        game.Advance(3);
        Shot("island-no-heroes");
    }

    /// <summary>
    /// Counts back from the present on each call, so the later three hours replace the earlier
    /// seventy minutes and do not add to them.
    /// </summary>
    private void TrainFor(TimeSpan time) => Player.SetIslandStartTime(TimeStamp.Of(Clock.Now - time));

    /// <summary>
    /// The index is into the list as it stands at the tap, so card 3 is the fourth one available
    /// then.
    /// </summary>
    private void Choose(int card) =>
        game.Tap(Ui.curIslandOfSpiritAndTimePopUp.availableHeroCardObjList[card].assignButton);

    private void Snap(string shot)
    {
        game.Advance(0.5);
        Shot(shot);
    }
}
