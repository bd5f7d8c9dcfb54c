namespace Corvenhold.Game;

/// <summary>The portal on the roof, which teases a player who taps it.</summary>
public sealed class Portal : Component
{
    protected override void OnCreate() => Object.AddComponent(new Collider(new(3, 3.5f))).Released += Tease;

    private static void Tease()
    {
        if (!FieldTaps.AreHeard || DungeonManager.IgnoresTaps || !Player.isPortalOpenChecked)
            return;
        Sound.PlayPortalActivate();
        Ui.ShowNotice(Localized("이곳을 누르면 어떤 일이 벌어질까?", "What will happen if you press here?"), 2);
    }
}
