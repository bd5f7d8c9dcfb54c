/*
 * Tells the player which currency or material has run out and, for some, offers a shortcut to
 * more. The public methods choose the Korean and English text and the shortcuts, and ShowShortage
 * hands them to the shared notice popup. The flags must be written before the popup is activated,
 * because its OnEnable turns them into buttons. The popup still leaves out a shortcut whose own
 * condition fails.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// The equipment and booster scroll notices share this English text; their Korean texts name
    /// the kind of scroll.
    /// </summary>
    private const string NotEnoughScrolls =
        "Not enough Scrolls!\n\nPress the Buy button or get a scroll as a reward for BOSS KILL!";

    /// <summary>The only one of these notices that plays the refusal click itself.</summary>
    public void ShowNoticeNotEnoughCoin()
    {
        Sound.PlayUIClickFalse();
        // The first match wins. Two regions give the region text even if a booster could start;
        // one region gives the booster text if the booster can start, and otherwise the bare text
        // with the shop alone.
        if (Player.myRegionDataList.Count >= 2)
            ShowShortage(
                "코인 부족!\n\n아이들 코인이 채워지는 동안 다른 지역을 플레이 해보세요!",
                "Not enough coins!\n\nPlay another region while idle coin are being filled!",
                shop: true,
                otherRegion: true
            );
        else if (NoticePopUp.CanStartRewardBooster)
            ShowShortage(
                "코인 부족!\n\n부스터를 사용하면 코인 획득량을 극대화 시킬 수 있어요!",
                "Not enough coins!\n\nYou can maximize the amount of coin you earn by using the booster!",
                shop: true,
                rewardBooster: true
            );
        else
            ShowShortage("코인 부족!", "Not enough coins!", shop: true);
    }

    /// <summary>
    /// Stays for 7 seconds instead of the default 5. The region shortcut is requested without a
    /// check, since the popup drops it when the player has only one region.
    /// </summary>
    public void ShowNoticeNotEnoughCash() =>
        ShowShortage(
            "루비 부족!\n\n스테이지 클리어, 영웅 강화, 스킬 레벨업으로 루비를 획득하거나\n경험치 부스터로 루비 획득을 가속화 할 수 있어요!",
            "Not enough Ruby!\n\nStage clear, hero enhancement, skill level up,\nor experience boosters can accelerate Ruby acquisition!",
            seconds: 7,
            shop: true,
            otherRegion: true
        );

    public void ShowNoticeNotEnoughSoulStone() =>
        ShowShortage(
            "영혼석 부족!\n\n일일상점 또는 지역 레벨업 시 명예포인트로 획득 가능!",
            "Not enough Soulstones!\n\nGet honor points for daily store or region level-up!",
            shop: true
        );

    public void ShowNoticeNotEnoughEquipShopScroll() =>
        ShowShortage(
            "장비상점 스크롤 부족!\n\n구매하기 버튼을 누르거나 보스킬 보상으로 스크롤을 획득하세요!",
            NotEnoughScrolls
        );

    public void ShowNoticeNotEnoughBoosterScroll() =>
        ShowShortage(
            "부스터 스크롤 부족!\n\n구매하기 버튼을 누르거나 보스킬 보상으로 스크롤을 획득하세요!",
            NotEnoughScrolls
        );

    public void ShowNoticeNotEnoughMagicStone() =>
        ShowShortage(
            "마법석 부족!\n\n일일상점 또는 엘로우 크리스탈 던전에서 획득가능!",
            "Not enough Magicstones!\n\nGet from Daily Store or Yellow Crystal Dungeon!",
            shop: true
        );

    public void ShowNoticeNotEnoughEnhanceStone() =>
        ShowShortage(
            "강화석 부족!\n\n일일상점 또는 블루 크리스탈 던전에서 획득가능!",
            "Not enough Enhancestones!\n\nGet from Daily Store or Blue Crystal Dungeon!",
            shop: true
        );

    public void ShowNoticeNotEnoughSpiritStone() =>
        ShowShortage(
            "정령석 부족!\n\n일일상점 또는 레드 크리스탈 던전에서 획득가능!",
            "Not enough Spritstones!\n\nGet from Daily Store or Red Crystal Dungeon!",
            shop: true
        );

    public void ShowNoticeNotEnoughPetPiece() => ShowShortage("펫조각 부족!", "Not enough Piece of pet!");

    public void ShowNoticeNotEnoughDimensionBead() =>
        ShowShortage(
            "차원의 구슬 부족!\n\n개별 던전의 마지막 보스를 클리어하고 차원의 구슬을 얻으세요!",
            "Not enough Dimention beads!\n\nClear the last boss of the individual dungeon and get it!"
        );

    private void ShowShortage(
        string korean,
        string english,
        float seconds = 5,
        bool shop = false,
        bool otherRegion = false,
        bool rewardBooster = false
    )
    {
        // This also clears isGoToExpBooster, which no parameter here sets.
        curNoticePopUp.ResetButtonBools();
        curNoticePopUp.isGoToShopActive = shop;
        curNoticePopUp.isGoToOtherRegion = otherRegion;
        curNoticePopUp.isGoToRewardBooster = rewardBooster;
        // Goes straight to PresentNotice, because ShowNotice would reset the flags that were just
        // set.
        PresentNotice(Localized(korean, english), seconds);
    }
}
