/*
 * Redistributes the heroes of the current region over its dungeons by strength. It refuses unless
 * every dungeon has a hero and none is at a boss stage, then works in phases: record the crews,
 * halt all dungeons, reassign, restart all.
 */
namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    public void CheckAutoAlignFx() => autoAlignButtonFx.SetActive(!Player.isAutoAlignButtonChecked);

    /// <summary>Deals the region's heroes out again, the weakest to the first dungeon. Pets follow their heroes.</summary>
    public void AutoAssignHeroButton_Click()
    {
        var dungeons = Dungeons.curRegionDungeonsList;
        if (dungeons.Any(dungeon => !dungeon.isAlreadyAssignedHero))
        {
            Ui.Refuse(
                Localized("영웅이 배치되지 않은 던전이 있습니다!", "There's a dungeon with no hero assigned!"),
                2
            );
            return;
        }
        if (dungeons.Any(dungeon => dungeon.isBossStage))
        {
            CharacterCard.RefuseBossMode();
            return;
        }

        // ToList takes the crews down now; a lazy query would read dungeons already changed by the
        // loop. Heroes of levels 12, 5 and 9 end up as 5, 9 and 12.
        var crews = dungeons
            .Select(dungeon =>
                (Hero: dungeon.curDungeonData.curHeroCharacterData!, Pet: dungeon.curDungeonPet?.Params())
            )
            .OrderBy(crew => crew.Hero.curLevel)
            .ThenBy(crew => crew.Hero.curRareLevel)
            .ToList();
        dungeons.ForEach(dungeon => dungeon.Halt());
        foreach (var (dungeon, crew) in dungeons.Zip(crews))
        {
            dungeon.ForgetBattles();
            dungeon.TakeHero(crew.Hero);
            // The old pet must be released explicitly, because TakePet does nothing for a crew
            // without a pet.
            dungeon.ReleasePet();
            dungeon.TakePet(crew.Pet);
        }
        dungeons.ForEach(dungeon => dungeon.StartDungeon());

        Sound.PlayAssignHero();
        Player.isAutoAlignButtonChecked = true;
        CheckAutoAlignFx();
        Ui.HideActivePopUp();
    }
}
