using System.Reflection;

namespace Corvenhold.Playtest;

internal sealed class BrokenPromise(string message) : Exception(message);

/// <summary>Checks what must be true of the game at every moment, whatever was done to it. It changes nothing.</summary>
internal sealed partial class Inspector(GameDriver game)
{
    /// <summary>The currencies that are counted in whole pieces.</summary>
    public static readonly string[] Purses =
    [
        nameof(UserData.totalCash),
        nameof(UserData.totalSoulStone),
        nameof(UserData.totalEnhanceStone),
        nameof(UserData.totalMagicStone),
        nameof(UserData.totalSpiritStone),
        nameof(UserData.totalPetPiece),
        nameof(UserData.totalDimensionBead),
        nameof(UserData.totalEquipShopScroll),
        nameof(UserData.totalHeroShopScroll),
        nameof(UserData.totalBoosterScroll),
    ];

    private static readonly FieldInfo[] PurseFields = [.. Purses.Select(typeof(UserDataKeyValue).GetField)!];

    // What was touched last outside an ad: it has to account for whatever has gone since.
    private string lastTouched = "";
    private long boxesFellAt;

    public static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new BrokenPromise(complaint);
    }

    public void NoteTouch(string control)
    {
        if (game.App.Runtime.Takeover is null && !Input.IsSwallowed)
            lastTouched = control;
    }

    public void Inspect()
    {
        if (Dungeons.isRandomBoxTime)
            boxesFellAt = Time.Frame;
        CheckCurrencies();
        CheckPopUps();
        if (Dungeons.IsMovePending)
            return;
        CheckPossessions();
        CheckFights();
    }

    /// <summary>The whole save, since after a clock jump two saves can carry the same stamp.</summary>
    public string? SavedText() => game.Saved is { } saved ? RecordJson.Write(saved) : null;

    /// <summary>The game has been left alone for longer than its saves are apart.</summary>
    public void CheckAtRest(string? lastSave)
    {
        Require(Sound.myAudioSourceBGM.Enabled, "The sound has not come back after an ad");
        Require(!Ads.isPauseExceptionCheck, "The next pause would be taken for an ad");
        CheckWayOnward();
        // The offline reward and the falling boxes each hold the automatic save back.
        if (!Ui.idleCoinRewardPopUp.ActiveSelf && Time.Frame - boxesFellAt > StallSeconds * 2 * Time.StepsPerSecond)
            Require(SavedText() != lastSave, "The game no longer saves by itself");
    }

    private void CheckCurrencies()
    {
        var coins = Totals.totalCoin;
        if (!double.IsFinite(coins) || coins < 0)
            throw new BrokenPromise($"totalCoin is {coins}");
        foreach (var purse in PurseFields)
            if (purse.GetValue(Totals) is int amount and < 0)
                throw new BrokenPromise($"{purse.Name} is {amount}");
        foreach (var region in Player.myRegionDataList)
            Require(region is { honorPoint: >= 0, curIdleCoin: >= 0 }, "Honor or idle coin is negative");
    }
}
