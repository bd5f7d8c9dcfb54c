namespace Corvenhold.Game;

/// <summary>How the deposit of one currency is announced.</summary>
internal sealed record Gain(string Korean, string English)
{
    public static readonly Gain Coin = new("{0} 코인 획득!", "You got {0} coin(s)!");
    public static readonly Gain Cash = new("{0} 루비 획득!", "You got {0} ruby(s)!");
    public static readonly Gain SoulStone = new("{0} 영혼석 획득!", "You got {0} soul stone(s)!");
    public static readonly Gain SpiritStone = new("{0} 정령석 획득!", "You got {0} spirit stone(s)!");
    public static readonly Gain MagicStone = new("{0} 마법석 획득!", "You got {0} magic stone(s)!");
    public static readonly Gain EnhanceStone = new("{0} 강화석 획득!", "You got {0} enhance stone(s)!");
    public static readonly Gain PetPiece = new("{0} 펫조각 획득!", "You got {0} piece(s) of pet!");
    public static readonly Gain EquipShopScroll = new(
        "{0} 장비상점 스크롤 획득!",
        "You got {0} item store scroll(s)!!"
    );
    public static readonly Gain BoosterScroll = new("{0} 부스터 스크롤 획득!", "You got {0} booster scroll(s)!");
    public static readonly Gain DimensionBead = new("차원의 구슬 {0} 개 획득!", "You got {0} dimention bead(s)!");
    public static readonly Gain HonorPoint = new("{0} 명예포인트 획득!", "You got {0} honor point(s)!");

    public string Text(string amount) => string.Format(Localized(Korean, English), amount);
}
