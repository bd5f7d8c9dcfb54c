/*
 * Gathers what differs between currencies when a deposit is announced: the wording in two
 * languages, the icon, the sound and whether the notice blocks touch. The deposit methods of
 * GameManager pick one of the ready instances and pass it to their shared helpers, which supply
 * the amount. The icon is a function of the UIManager, so making the instances needs no UI and the
 * sprite is looked up at each announcement.
 */
namespace Corvenhold.Game;

/// <summary>How the deposit of one currency is announced.</summary>
internal sealed record Gain(string Korean, string English, Func<UIManager, Sprite> Icon)
{
    public static readonly Gain Coin = new("{0} 코인 획득!", "You got {0} coin(s)!", ui => ui.coinBackSprite);
    public static readonly Gain Cash = new("{0} 루비 획득!", "You got {0} ruby(s)!", ui => ui.cashBackSprite);
    public static readonly Gain SoulStone = new(
        "{0} 영혼석 획득!",
        "You got {0} soul stone(s)!",
        ui => ui.soulStoneSprite
    );
    public static readonly Gain SpiritStone = new(
        "{0} 정령석 획득!",
        "You got {0} spirit stone(s)!",
        ui => ui.spiritStoneBackSprite
    );
    public static readonly Gain MagicStone = new(
        "{0} 마법석 획득!",
        "You got {0} magic stone(s)!",
        ui => ui.magicStoneBackSprite
    );
    public static readonly Gain EnhanceStone = new(
        "{0} 강화석 획득!",
        "You got {0} enhance stone(s)!",
        ui => ui.enhanceStoneBackSprite
    );
    public static readonly Gain PetPiece = new(
        "{0} 펫조각 획득!",
        "You got {0} piece(s) of pet!",
        ui => ui.petPieceBackSprite
    )
    {
        BlocksTouch = true,
    };
    public static readonly Gain EquipShopScroll = new(
        "{0} 장비상점 스크롤 획득!",
        "You got {0} item store scroll(s)!!",
        ui => ui.equipShopScrollBackSprite
    )
    {
        Sound = sounds => sounds.PlayGetScrollBySelf(),
    };
    public static readonly Gain BoosterScroll = new(
        "{0} 부스터 스크롤 획득!",
        "You got {0} booster scroll(s)!",
        ui => ui.boosterScrollBackSprite
    )
    {
        Sound = sounds => sounds.PlayGetScrollBySelf(),
    };
    public static readonly Gain DimensionBead = new(
        "차원의 구슬 {0} 개 획득!",
        "You got {0} dimention bead(s)!",
        ui => ui.dimensionBeadBackSprite
    )
    {
        BlocksTouch = true,
    };
    public static readonly Gain HonorPoint = new(
        "{0} 명예포인트 획득!",
        "You got {0} honor point(s)!",
        ui => ui.honorPointSprite
    );

    /// <summary>
    /// False unless an instance above sets it; the private setter keeps other types from changing
    /// it.
    /// </summary>
    public bool BlocksTouch { get; private init; }
    /// <summary>
    /// Played only when the caller of a deposit asks for sound. DepositCoin bypasses it with a
    /// pick-up sound of its own.
    /// </summary>
    public Action<SoundManager> Sound { get; private init; } = sounds => sounds.PlayGetItemBySelf();

    /// <summary>
    /// The language is chosen at each call. The amount arrives already formatted, so "1,500" for
    /// rubies gives "You got 1,500 ruby(s)!".
    /// </summary>
    public string Text(string amount) => string.Format(Localized(Korean, English), amount);
}
