/*
 * Adds earnings to the player's totals and, on request, shows a notice and plays a sound.
 * Whole-number currencies other than dimension beads go through Deposit, and the four kinds of
 * stone pass through DepositStone on the way. Coins are a double and beads are not on the display,
 * so both have a path of their own. The methods whose names end in Delay wait first and then call
 * the plain one. Totals are passed by ref, so an addition lands directly in the stored field.
 */
namespace Corvenhold.Game;

// Every deposit saturates, and the caller chooses whether it is announced.
public sealed partial class GameManager
{
    private const float GainNoticeSeconds = 1.5f;

    /// <summary>
    /// Stays apart from Deposit because the total is a double, the amount is written by
    /// GetNumString instead of with thousand commas, and the sound is the pick-up sound, not the
    /// one in Gain.Coin.
    /// </summary>
    public void DepositCoin(double tempCoinValue, bool imageAndNotice, bool playSound = false)
    {
        Saturating.Add(ref userDataKeyValue.totalCoin, tempCoinValue);
        RefreshHud();
        if (playSound)
            Sound.PlayPickUpBySelf();
        if (imageAndNotice)
            ShowGain(Gain.Coin, UIManager.GetNumString(tempCoinValue));
    }

    public void DepositCash(int tempCashValue, bool imageAndNotice, bool playSound) =>
        Deposit(ref userDataKeyValue.totalCash, tempCashValue, Gain.Cash, imageAndNotice, playSound);

    public void DepositSoulStone(int tempItemValue, bool imageAndNotice, bool playSound) =>
        DepositStone(ref userDataKeyValue.totalSoulStone, tempItemValue, Gain.SoulStone, imageAndNotice, playSound);

    public void DepositSpiritStone(int tempItemValue, bool imageAndNotice, bool playSound) =>
        DepositStone(ref userDataKeyValue.totalSpiritStone, tempItemValue, Gain.SpiritStone, imageAndNotice, playSound);

    public void DepositMagicStone(int tempItemValue, bool imageAndNotice, bool playSound) =>
        DepositStone(ref userDataKeyValue.totalMagicStone, tempItemValue, Gain.MagicStone, imageAndNotice, playSound);

    public void DepositEnhanceStone(int tempItemValue, bool imageAndNotice, bool playSound) =>
        DepositStone(
            ref userDataKeyValue.totalEnhanceStone,
            tempItemValue,
            Gain.EnhanceStone,
            imageAndNotice,
            playSound
        );

    public void DepositEquipShopScroll(int tempItemValue, bool imageAndNotice, bool playSound) =>
        Deposit(
            ref userDataKeyValue.totalEquipShopScroll,
            tempItemValue,
            Gain.EquipShopScroll,
            imageAndNotice,
            playSound
        );

    public void DepositBoosterScroll(int tempItemValue, bool imageAndNotice, bool playSound) =>
        Deposit(ref userDataKeyValue.totalBoosterScroll, tempItemValue, Gain.BoosterScroll, imageAndNotice, playSound);

    /// <summary>
    /// The pet menu opens with the first pieces, even when the deposit itself is silent. The flag
    /// that UnlockPets sets keeps later deposits from opening and announcing it again.
    /// </summary>
    public void DepositPetPiece(int tempItemValue, bool imageAndNotice, bool playSound)
    {
        Deposit(ref userDataKeyValue.totalPetPiece, tempItemValue, Gain.PetPiece, imageAndNotice, playSound);
        if (!userData.isGetPetPieceChecked)
            UnlockPets();
    }

    /// <summary>
    /// Skips the redraw of the totals, as DeductDimensionBead does, and has no sound to ask for.
    /// </summary>
    public void DepositDimensionBead(int tempItemValue, bool imageAndNotice)
    {
        Saturating.Add(ref userDataKeyValue.totalDimensionBead, tempItemValue);
        if (imageAndNotice)
            ShowGain(Gain.DimensionBead, UIManager.GetNumStringThousandComma(tempItemValue));
    }

    /// <summary>Deposits at once, and announces it after <paramref name="delayTime"/> seconds.</summary>
    public void DepositDimensionBead(int tempItemValue, bool imageAndNotice, float delayTime)
    {
        // The beads count from this moment, so a balance check made before the notice appears
        // already includes them.
        DepositDimensionBead(tempItemValue, imageAndNotice: false);
        if (!imageAndNotice)
            return;

        // ShowNoticeDelay is given no sprite or amount, only the wish to include an image, so both
        // are put on the popup before the call.
        var amount = UIManager.GetNumStringThousandComma(tempItemValue);
        (Ui.curNoticePopUp.iconImage.Sprite, Ui.curNoticePopUp.iconText.Text) = (Gain.DimensionBead.Icon(Ui), amount);
        Ui.ShowNoticeDelay(
            Gain.DimensionBead.Text(amount),
            GainNoticeSeconds,
            includeImage: true,
            touchBlock: true,
            delayTime,
            Sound.heroLevelUp
        );
    }

    /// <summary>
    /// Honor points belong to the current region, unlike the other totals here, which are kept in
    /// userDataKeyValue.
    /// </summary>
    public void DepositHonorPoint(int tempItemValue, bool imageAndNotice)
    {
        Deposit(ref Region.honorPoint, tempItemValue, Gain.HonorPoint, imageAndNotice, playSound: false);
    }

    /// <summary>
    /// Nothing is added until the wait ends, so a balance check in the meantime does not see the
    /// coins. At a game speed of 2, a delay of 3 seconds is passed on as 6 seconds of game time,
    /// which is 3 real ones if the speed stays the same. The sound is always on. The other delayed
    /// deposits work alike.
    /// </summary>
    public void DepositCoinDelay(double tempCoin, float delayTime, bool imageAndNotice) =>
        AfterRealSeconds(delayTime, () => DepositCoin(tempCoin, imageAndNotice, playSound: true));

    public void DepositBoosterScrollDelay(int tempValue, float delayTime, bool imageAndNotice) =>
        AfterRealSeconds(delayTime, () => DepositBoosterScroll(tempValue, imageAndNotice, playSound: true));

    public void DepositEquipShopScrollDelay(int tempValue, float delayTime, bool imageAndNotice) =>
        AfterRealSeconds(delayTime, () => DepositEquipShopScroll(tempValue, imageAndNotice, playSound: true));

    public void DepositEnhanceStoneDelay(int tempValue, float delayTime, bool imageAndNotice) =>
        AfterRealSeconds(delayTime, () => DepositEnhanceStone(tempValue, imageAndNotice, playSound: true));

    public void DepositMagicStoneDelay(int tempValue, float delayTime, bool imageAndNotice) =>
        AfterRealSeconds(delayTime, () => DepositMagicStone(tempValue, imageAndNotice, playSound: true));

    public void DepositSpiritStoneDelay(int tempValue, float delayTime, bool imageAndNotice) =>
        AfterRealSeconds(delayTime, () => DepositSpiritStone(tempValue, imageAndNotice, playSound: true));

    // A delay counts game time, so it is stretched by the speed at which it starts.
    private void AfterRealSeconds(float seconds, Action deposit) => Delay(seconds * Time.Scale, deposit);

    /// <summary>
    /// The dungeon manager's first-stone check runs before the amount is added, so any total it
    /// reads is still the old one. Keep that order, and send new kinds of stone through here and
    /// not straight to Deposit.
    /// </summary>
    private static void DepositStone(ref int total, int amount, Gain gain, bool imageAndNotice, bool playSound)
    {
        Dungeons.CheckFirstGetParamsGroupItem();
        Deposit(ref total, amount, gain, imageAndNotice, playSound);
    }

    /// <summary>
    /// The total is raised before the display is redrawn, or the old number would stay on screen.
    /// Notice and sound are independent of each other, and an amount of zero is not skipped.
    /// </summary>
    private static void Deposit(ref int total, int amount, Gain gain, bool imageAndNotice, bool playSound)
    {
        Saturating.Add(ref total, amount);
        RefreshHud();
        if (imageAndNotice)
            ShowGain(gain, UIManager.GetNumStringThousandComma(amount));
        if (playSound)
            gain.Sound(Sound);
    }

    /// <summary>
    /// The amount is used twice, inside the sentence and beside the icon, so callers format it once
    /// and both agree.
    /// </summary>
    private static void ShowGain(Gain gain, string amount) =>
        Ui.ShowNoticeWithIcon(gain.Text(amount), GainNoticeSeconds, gain.Icon(Ui), amount, gain.BlocksTouch);

    private void UnlockPets()
    {
        userData.isGetPetPieceChecked = true;
        Ui.petCardPanelButton.SetActive(true);
        Ui.petCardPanelFxOjbect.SetActive(true);
        Dungeons.AllChangeHeroButtonFxActiveTrue();
        var (text, seconds) = Localized(
            ("펫 관리 메뉴 활성!\n\n이제부터 캐릭터 관리 창에서 펫을 뽑을 수 있다!!", 4.5f),
            ("Pet management menu active!\nFrom now on,\nyou can get a pet from the character management tab!", 5f)
        );
        // The delay of 3.5 seconds outlasts the 1.5 seconds of the pet piece notice that may just
        // have been shown, so the two do not overlap.
        Ui.ShowNoticeDelay(text, seconds, includeImage: false, touchBlock: true, 3.5f, Sound.heroLevelUp);
    }
}
