/*
 * Works prices out afresh from a record's base value, its level and a growth constant; purchases
 * pass the level less one, so level 1 passes 0.
 */
namespace Corvenhold.Game;

public sealed partial class CharacterManager
{
    public double GetCharacterPurchaseCoinValue(CharacterData curCharacterData) =>
        Growth.Compound(
            curCharacterData.curBaseCoinValue,
            Values.characterLevelUpPurchaseCoinConst,
            curCharacterData.curLevel - 1
        );

    /// <summary>
    /// Builds on the purchase price at the same level, then passes the whole level: at level 3 the
    /// purchase part gets 2 and this part gets 3.
    /// </summary>
    public double GetCharacterSellCoinValue(CharacterData curCharacterData) =>
        Growth.Compound(
            GetCharacterPurchaseCoinValue(curCharacterData),
            Values.characterLevelUpSellCoinConst,
            curCharacterData.curLevel
        );

    public int GetCharacterPurchaseCashValue(CharacterData curCharacterData) =>
        Growth.Compound(
            curCharacterData.curBaseCashValue,
            Values.characterLevelUpPurchaseCashConst,
            curCharacterData.curLevel - 1
        );

    public int GetCharacterPurchaseSoulStoneValue(CharacterData curCharacterData) =>
        Growth.Compound(
            curCharacterData.curBaseSoulStoneValue,
            Values.characterLevelUpPurchaseSoulStoneConst,
            curCharacterData.curLevel - 1
        );
}
