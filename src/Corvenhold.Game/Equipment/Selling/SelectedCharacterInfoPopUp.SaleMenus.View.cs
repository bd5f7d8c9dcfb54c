/*
 * Builds the menus that choose what a bulk sale takes. The first menu offers all items at once or
 * leads to a sub-menu by kind, level or stars, and the level menu leads on to a field for a typed
 * level. A final choice calls a SelectSellEquipItemBy method, which counts the items and opens the
 * confirmation. Moves between menus go through OpenSaleMenu, which hides the open dialog and shows
 * the next.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// The lambdas read the pop-up fields at the press. MountSaleDialogs builds this menu before
    /// the sub-menus are assigned, so passing a field's value here would pass null.
    /// </summary>
    private DialogFrame BuildSaleMenu() =>
        Dialog(
            "일괄 되팔기",
            CloseEquipmentDialog,
            Grid(
                2,
                Space.Medium,
                Tile(Icons.Inventory, "모든 아이템", SelectSellEquipItemByAll, 96),
                Tile(Icons.Attack, "종류별", () => OpenSaleMenu(sellEquipItemByKindPopUp), 96, "ByKind"),
                Tile(Icons.Upgrade, "레벨별", () => OpenSaleMenu(sellEquipItemByLevelPopUp), 96, "ByLevel"),
                Tile(Skins.Star, "등급별", () => OpenSaleMenu(sellEquipItemByRareLevelPopUp), 96, "ByStars")
            ),
            Note("착용 중인 장비는 판매되지 않습니다")
        );

    private DialogFrame BuildKindMenu()
    {
        return SaleSubMenu(
            "종류별 되팔기",
            columns: 4,
            Tile(Sample("11201"), "갑옷", SelectSellEquipItemByArmor),
            Tile(Sample("12201"), "바지", SelectSellEquipItemByPants),
            Tile(Sample("13201"), "장갑", SelectSellEquipItemByGloves),
            Tile(Sample("14201"), "신발", SelectSellEquipItemByBoots),
            Tile(Sample("15201"), "투구", SelectSellEquipItemByHelmet),
            Tile(Sample("16201"), "허리띠", SelectSellEquipItemByBelt),
            Tile(Sample("17201"), "무기", SelectSellEquipItemByWeapon),
            Tile(Sample("18201"), "방패", SelectSellEquipItemByShield)
        );

        static Sprite Sample(string item) => Sprites.Load("ItemSprites/" + item);
    }

    /// <summary>
    /// The first seven tiles count at once, from level 10 to 70 in tens. The last one, marked with
    /// a question mark, opens the typed-level dialog instead.
    /// </summary>
    private DialogFrame BuildLevelMenu()
    {
        return SaleSubMenu(
            "레벨별 되팔기",
            columns: 4,
            SaleChoice(UpTo("10"), SelectSellEquipItemByUnder10),
            SaleChoice(UpTo("20"), SelectSellEquipItemByUnder20),
            SaleChoice(UpTo("30"), SelectSellEquipItemByUnder30),
            SaleChoice(UpTo("40"), SelectSellEquipItemByUnder40),
            SaleChoice(UpTo("50"), SelectSellEquipItemByUnder50),
            SaleChoice(UpTo("60"), SelectSellEquipItemByUnder60),
            SaleChoice(UpTo("70"), SelectSellEquipItemByUnder70),
            SaleChoice(UpTo("?"), () => OpenSaleMenu(sellEquipItemByLevelInputPopUp), "TypeLevel")
        );

        static Widget UpTo(string level) =>
            Column(
                0,
                Text("Lv.", TextSize.Small),
                Amount(level, TextSize.Banner, Theme.Primary),
                Text("이하", TextSize.Smallest).OneLine()
            );
    }

    /// <summary>
    /// The field is created ahead of the dialog so that its Submitted event can be hooked up.
    /// Submitting the text and pressing the button run the same handler, which reads the text back
    /// from this field. The back button leads to the level menu, one step nearer than in the
    /// sub-menus.
    /// </summary>
    private DialogFrame BuildLevelInput()
    {
        inputedCustomLevelInputField = TextField("레벨 입력");
        inputedCustomLevelInputField.Submitted += SelectSellEquipItemByInputedCustomLevel;
        return Dialog(
            "레벨별 되팔기",
            CloseEquipmentDialog,
            Icon(Icons.Sell, 110),
            Text("입력한 레벨 이하의 아이템을 모두 되팝니다"),
            inputedCustomLevelInputField,
            EvenRow(
                BackButton(() => OpenSaleMenu(sellEquipItemByLevelPopUp)),
                PrimaryButton("다음", SelectSellEquipItemByInputedCustomLevel)
            )
        );
    }

    private DialogFrame BuildStarMenu()
    {
        return SaleSubMenu(
            "등급별 되팔기",
            columns: 3,
            Rank(1, SelectSellEquipItemByRare1),
            Rank(2, SelectSellEquipItemByRare2),
            Rank(3, SelectSellEquipItemByRare3),
            Rank(4, SelectSellEquipItemByRare4),
            Rank(5, SelectSellEquipItemByRare5),
            Rank(6, SelectSellEquipItemByRare6)
        );

        static Button Rank(int stars, Action choose)
        {
            // Up to three stars stand in one row; more are split over two, with the odd one below.
            // For 5, integer division gives 2 above and 5 - 2 = 3 below; 4 gives 2 and 2.
            var face =
                stars <= 3 ? Column(Stars(46, stars)) : Column(0, Stars(46, stars / 2), Stars(46, stars - stars / 2));
            var color = RankColor(stars).Darker(0.15f);
            return SaleChoice(face.Justified(0.5f).High(96), choose).Skin(Skins.Key(color));
        }
    }

    /// <summary>
    /// Gives the three sub-menus the same way back, to the first menu; the callers differ in title,
    /// columns and choices.
    /// </summary>
    private DialogFrame SaleSubMenu(string title, int columns, params ReadOnlySpan<Widget> choices) =>
        Dialog(title, CloseEquipmentDialog, Grid(columns, 10, choices), BackButton(ShowSellEquipItemSelectPopUp));

    /// <summary>
    /// Left out, handler becomes the source text of the choose argument, such as
    /// SelectSellEquipItemByUnder10. A lambda would give its whole expression, so the typed-level
    /// tile passes a short name of its own.
    /// </summary>
    private static Button SaleChoice(
        Widget face,
        Action choose,
        [CallerArgumentExpression(nameof(choose))] string handler = ""
    ) => SecondaryButton(face, choose, handler).Pad(8, 14, 8, 18);
}
