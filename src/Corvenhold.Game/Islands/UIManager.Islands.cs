/*
 * Mounts the world map and the island and opens them. MountIslandPopUps must run first, because it
 * fills both the typed fields and the scene objects that are switched on and off.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public SceneObject worldMapPopUp = null!;
    public WorldMapPopUp curWorldMapPopUp = null!;
    public SceneObject isIslandOfSpiritAndTimePopUp = null!;
    public IslandOfSpiritAndTimePopUp curIslandOfSpiritAndTimePopUp = null!;

    public void WorldMapPopUpOpen()
    {
        // The flag on the player makes the location hint a first-visit matter. Later openings skip
        // the notice and go straight to the map.
        if (!Player.isWorldMapRunChecked)
        {
            Player.isWorldMapRunChecked = true;
            wordlMapButtonFxOjbect.SetActive(false);
            ShowNotice(
                Localized(
                    "지도에 표시된 곳이 아마도 지금 나의 위치인 듯 하다...",
                    "The place on the map is probably where I am now..."
                ),
                4.5f
            );
        }
        worldMapPopUp.SetActive(true);
    }

    public void OpenIslandOfSpiritAndTimePopUp() => Open(isIslandOfSpiritAndTimePopUp);

    /// <summary>
    /// Each pair of fields refers to one popup: the component and its scene object.
    /// </summary>
    private void MountIslandPopUps()
    {
        curWorldMapPopUp = MountPopUp(new WorldMapPopUp());
        worldMapPopUp = curWorldMapPopUp.Object;
        curIslandOfSpiritAndTimePopUp = MountPopUp(new IslandOfSpiritAndTimePopUp());
        isIslandOfSpiritAndTimePopUp = curIslandOfSpiritAndTimePopUp.Object;
    }
}
