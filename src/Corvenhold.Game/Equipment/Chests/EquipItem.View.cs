/*
 * Assembles the chest's figure in code and plays its opening effects. CreateChest hangs particles,
 * a timer label, an animator and a collider on one figure, whose tap leads to OnTap. An EquipItem
 * made in another way may lack these parts, which is why they are nullable.
 */
namespace Corvenhold.Game;

public sealed partial class EquipItem
{
    private Countdown? countdown;
    private Particles? shine;
    private Particles? burst;

    public static EquipItem CreateChest(Model model)
    {
        var figure = new Figure(model);
        var chest = new EquipItem
        {
            // Dressed as a button, since nothing else says that a chest wants a tap.
            timerText = Amount(size: TextSize.Small).Skin(Skins.Plate(Theme.Primary)).Pad(10, 1, 10, 4).With(Glow()),
            shine = figure.Add(new Particles(Effects.LootShine)),
            burst = figure.Add(new Particles(Effects.ChestBurst)),
        };
        // Built after the initializer because it wraps the label created there; Update feeds it
        // the seconds left.
        chest.countdown = new(chest.timerText);
        figure.Add(new WorldAnchor(chest.timerText).Placed(0, model.Height + 0.35f));
        figure.AddComponent(new Animator(figure));
        figure
            .AddComponent(
                new Collider(new(1.2f, model.Height + 0.8f), new(0, model.Height / 2 + 0.2f, 0))
                {
                    Priority = FieldTaps.ChestPriority,
                }
            )
            .Released += chest.OnTap;
        return figure.AddComponent(chest);
    }

    private void ShowOpened()
    {
        // Without an animator the lid does not move, but the remaining effects still run.
        myAni = GetComponent<Animator>();
        myAni?.Play("Open");
        shine?.Stop();
        burst?.Play();
        timerText?.SetActive(false);
    }
}
