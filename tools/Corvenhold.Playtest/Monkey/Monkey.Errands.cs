/*
 * Walks fixed routes through the menus to restore a record, renew a key, level up a region or
 * travel. RunErrands first clears the screen, then strings one to three errands together, often
 * with a slow server. The routes go through Follow, which taps buttons by name and gives up at the
 * first it cannot reach.
 */
namespace Corvenhold.Playtest;

// The few roads that replace the whole region or record. Chance alone would seldom make two of them cross.
internal sealed partial class Monkey
{
    private void RunErrands()
    {
        FindTheWayOut();
        // This has to come after FindTheWayOut, which releases the server.
        if (!OneIn(3))
            SetServer("slow");
        for (var left = dice.Next(1, 4); left > 0; left--)
        {
            OneOf<Action>(RestoreByKey, AskForNewKey, LevelRegionUp, LevelRegionUp, Travel, Rummage, Minimise)();
            if (OneIn(3))
                SetServer("well");
            Recover();
            // Only done when another errand follows, since an open popup could hide the first
            // button of its route.
            for (var tries = 0; tries < 3 && left > 1 && Ui.activePopUp != null; tries++)
                PressEscape();
        }
    }

    private void RestoreByKey()
    {
        if (!Follow("ShowOptionPopUp_Click", "LoadButtonClick"))
            return;
        Ui.inputKey.Text = OneOf(StartingSaves.OtherPlayersKey, GameDriver.PreparedKey, Player.userID);
        Follow("LoadUserDataByInitialKey_Click");
    }

    private void AskForNewKey()
    {
        if (OneIn(4))
        {
            Note("the server loses the record");
            // The record is gone even if the route below then breaks off.
            game.Server.Send(HttpMethod.Delete, GameManager.RecordPath(Player.userID), null);
        }
        Follow("ShowOptionPopUp_Click", "KeyInfoButtonClick", "OpenNewKeyConfirmation", "GetNewInitialIDKey_Click");
    }

    private void LevelRegionUp()
    {
        if (!Dungeons.IsRegionConquered)
            return;
        // Ten turns at most, about two seconds of play, to scroll the button into reach.
        for (var turns = 0; turns < 10 && !game.CanTap("ShowRegionLevelUpPopUpOpenButton_Click"); turns++)
        {
            game.TurnWheel(Screen.Bounds.Center, -10);
            Pass(0.2);
        }
        Follow("ShowRegionLevelUpPopUpOpenButton_Click", "DoubleRegionLevelUp");
    }

    /// <summary>
    /// Sorting the keys makes the choice depend on the dice alone and not on the order of the
    /// dictionary.
    /// </summary>
    private void Travel() =>
        Follow("WorldMapPopUpOpen", RegionCsvData.dict.Keys.Order().ElementAt(dice.Next(RegionCsvData.dict.Count)));

    /// <summary>Taps the buttons in turn, as far as they can be reached.</summary>
    private bool Follow(params string[] route)
    {
        foreach (var name in route)
        {
            for (var waits = 0; waits < 4 && Ui.curNoticePopUp.IsShown; waits++)
            {
                Pass(0.3);
                TapAt(Vector2.One);
            }
            // Several controls may share a name, so the first with a reachable point is taken.
            // Taps already made on the route are not undone.
            if (game.FindAll(name).Select(Pilot.Reach).FirstOrDefault(point => point is not null) is not { } point)
                return false;
            TapAt(point);
            Inspect();
        }
        return true;
    }
}
