/*
 * Four lines share one pattern: an Invoke method leads to Show, which turns the label on, resets
 * all lines and starts a Rise routine. Rise lifts its line step by step, stops the lines it
 * outranks and hides its own label while a greater one is shown. It learns of other lines only by
 * whether their labels are active. The ranks lie in the arrays that the private coroutine methods
 * pass to Rise, so a change of rank belongs there.
 */
namespace Corvenhold.Game;

/// <summary>
/// The four texts that rise above a character. They never overlap: "Level Up" or "Respawn" beats experience, which
/// beats recovery and damage.
/// </summary>
public sealed class FloatingText : Component
{
    /// <summary>
    /// Worn down by steps and not by the clock: at 0.05 a step it lasts about 15 steps, at 0.025
    /// about 30.
    /// </summary>
    private const float FullLife = 0.75f;
    private const float StepSeconds = 0.0125f;
    private const float StartHeight = 0.5f;

    public readonly Color damageTextColor = Color.Hex(0xFF6B7A);
    public readonly Color levelUpTextColor = Color.Hex(0xFFD45E);
    public readonly Color recoveryTextColor = Color.Hex(0x7CF09A);
    public readonly Color expTextColor = Color.Hex(0x7CCBFF);
    public readonly float moveSpeed = 0.02f;

    private readonly Line damage;
    private readonly Line recovery;
    private readonly Line exp;
    private readonly Line custom;
    private readonly Line[] lines;

    public FloatingText()
    {
        damage = new(damageTextColor, moveSpeed, wear: 0.05f);
        recovery = new(recoveryTextColor, moveSpeed, wear: 0.05f);
        exp = new(expTextColor, moveSpeed, wear: 0.05f);
        // Rises a quarter as fast but for twice as many steps, so it climbs about 0.15 units where
        // the others climb 0.3.
        custom = new(levelUpTextColor, moveSpeed * 0.25f, wear: 0.025f);
        lines = [damage, recovery, exp, custom];
    }

    public Label damageText => damage.Label;
    public Label recoveryText => recovery.Label;
    public Label expText => exp.Label;
    public Label customText => custom.Label;
    public bool isCustomTextShowing => custom.IsShown;

    /// <summary>
    /// Each call makes a new iterator, since one that has run to its end can't be run again.
    /// </summary>
    public void InvokeShowDamageText() => Show(damage, ShowDamageText());

    public void InvokeShowRecoveryText() => Show(recovery, ShowRecoveryText());

    public void InvokeShowExpText() => Show(exp, ShowExpText());

    public void InvokeShowLevelUpText() => ShowCustom("Level Up");

    public void InvokeShowRespawnText() => ShowCustom("Respawn");

    public void AllStopCoroutines()
    {
        foreach (var line in lines)
            line.Stop();
    }

    /// <summary>Sends all four back to the start with a full life, also those that are on screen.</summary>
    public void InitSetting()
    {
        foreach (var line in lines)
        {
            line.Anchor.LocalPosition = new(0, StartHeight, 0);
            line.Life = FullLife;
        }
    }

    protected override void OnCreate()
    {
        foreach (var line in lines)
            Object.Add(line.Anchor);
    }

    /// <summary>
    /// Damage and recovery name each other, so if both are shown, the one that steps first stops
    /// the other.
    /// </summary>
    private IEnumerator<Wait> ShowDamageText() => Rise(damage, hides: [recovery], givesWayTo: [exp, custom]);

    private IEnumerator<Wait> ShowRecoveryText() => Rise(recovery, hides: [damage], givesWayTo: [exp, custom]);

    private IEnumerator<Wait> ShowExpText() => Rise(exp, hides: [damage, recovery], givesWayTo: [custom]);

    private IEnumerator<Wait> ShowCustomText() => Rise(custom, hides: [damage, recovery, exp], givesWayTo: []);

    private void ShowCustom(string text)
    {
        // The text on screen wins: "Respawn" is dropped while "Level Up" still rises.
        if (isCustomTextShowing)
            return;
        customText.Text = text;
        Show(custom, ShowCustomText());
    }

    private void Show(Line line, IEnumerator<Wait> rise)
    {
        // Must be turned on here, because the other lines judge by visibility and nothing in Rise
        // shows a label.
        line.Label.SetActive(true);
        InitSetting();
        Restart(ref line.Routine, rise);
    }

    private static IEnumerator<Wait> Rise(Line line, Line[] hides, Line[] givesWayTo)
    {
        while (line.Life > 0)
        {
            foreach (var lesser in hides)
                if (lesser.IsShown)
                    lesser.Stop();
            // Giving way hides the label but spares its life, so the loop goes on. Once the
            // greater line is gone the life wears down unseen, unless Show is called again.
            if (Array.Exists(givesWayTo, greater => greater.IsShown))
                line.Label.SetActive(false);
            else
                line.Step();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private sealed class Line
    {
        public readonly Label Label;
        public readonly WorldAnchor Anchor;
        public float Life;
        /// <summary>
        /// A field and not a property, because Restart takes it by reference.
        /// </summary>
        public Routine? Routine;

        private readonly float rise;
        private readonly float wear;

        public Line(Color color, float rise, float wear)
        {
            (this.rise, this.wear) = (rise, wear);
            Label = Amount(color: color).Hidden();
            Anchor = new WorldAnchor(Label);
        }

        public bool IsShown => Label.ActiveSelf;

        public void Step()
        {
            Anchor.LocalPosition += new Vector3(0, rise, 0);
            Life -= wear;
            if (Life <= 0)
                Label.SetActive(false);
        }

        /// <summary>
        /// Leaves height and life as they are; the next Show resets them.
        /// </summary>
        public void Stop()
        {
            Routine?.Stop();
            Label.SetActive(false);
        }
    }
}
