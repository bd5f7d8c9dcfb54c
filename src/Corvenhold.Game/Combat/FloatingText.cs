/*
 * Each text ends up in Show, which turns its label on, puts all four lines back to the start and
 * restarts that line's Rise. On each step Rise first calls PushAside to stop lesser lines, then
 * asks GivesWay whether its own label must hide. Both go by which line it is and which labels are
 * active. The ranking sits in those two methods, so a new line would have to be placed in both.
 */
namespace Corvenhold.Game;

/// <summary>
/// The four texts that rise above a character. They never overlap: "Level Up" or "Respawn" beats experience, which
/// beats recovery and damage.
/// </summary>
public sealed class FloatingText : Component
{
    /// <summary>
    /// Spent in steps of a line's wear: 0.75 lasts about 15 steps at 0.05 and about 30 at 0.025.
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

    /// <summary>
    /// The labels are made here and not in OnCreate, so they can be styled or handed out as soon as
    /// the component exists.
    /// </summary>
    public FloatingText()
    {
        damage = new(damageTextColor, moveSpeed, wear: 0.05f);
        recovery = new(recoveryTextColor, moveSpeed, wear: 0.05f);
        exp = new(expTextColor, moveSpeed, wear: 0.05f);
        custom = new(levelUpTextColor, moveSpeed * 0.25f, wear: 0.025f);
        lines = [damage, recovery, exp, custom];
    }

    public Label damageText => damage.Label;
    public Label recoveryText => recovery.Label;
    public Label expText => exp.Label;
    public Label customText => custom.Label;
    public bool isCustomTextShowing => customText.ActiveSelf;

    public void InvokeShowDamageText() => Show(damage);

    public void InvokeShowRecoveryText() => Show(recovery);

    public void InvokeShowExpText() => Show(exp);

    public void InvokeShowLevelUpText() => ShowCustomText("Level Up");

    public void InvokeShowRespawnText() => ShowCustomText("Respawn");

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

    private void ShowCustomText(string text)
    {
        // While either custom text is up, asking for one changes nothing, not even the life that
        // is left.
        if (isCustomTextShowing)
            return;
        customText.Text = text;
        Show(custom);
    }

    private void Show(Line line)
    {
        line.Label.SetActive(true);
        // Resets the other lines too, so experience that is already rising starts over when damage
        // is shown.
        InitSetting();
        Restart(ref line.Routine, Rise(line));
    }

    private IEnumerator<Wait> Rise(Line line)
    {
        while (line.Life > 0)
        {
            // Runs even if this line is about to give way: experience under "Level Up" still stops
            // damage.
            PushAside(line);
            if (GivesWay(line))
                line.Label.SetActive(false);
            else
                line.Step();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    // Damage and recovery are of one rank: whichever is on screen replaces the other.
    private void PushAside(Line line)
    {
        // Damage stops recovery; the other three, recovery among them, stop damage.
        Hide(line == damage ? recovery : damage);
        if (line == exp || line == custom)
            Hide(recovery);
        if (line == custom)
            Hide(exp);
    }

    /// <summary>
    /// Nothing outranks the custom line. Experience gives way to it alone, damage and recovery to
    /// both: with only experience on screen, recovery gets true and experience false.
    /// </summary>
    private bool GivesWay(Line line) => line != custom && (isCustomTextShowing || (line != exp && expText.ActiveSelf));

    private static void Hide(Line line)
    {
        // A line that has already hidden itself by giving way is passed over, so its routine runs
        // on.
        if (line.Label.ActiveSelf)
            line.Stop();
    }

    private sealed class Line
    {
        public readonly Label Label;
        public readonly WorldAnchor Anchor;
        public float Life;
        public Routine? Routine;

        private readonly float rise;
        private readonly float wear;

        public Line(Color color, float rise, float wear)
        {
            (this.rise, this.wear) = (rise, wear);
            Label = Amount(color: color).Hidden();
            Anchor = new WorldAnchor(Label);
        }

        public void Step()
        {
            Anchor.LocalPosition += new Vector3(0, rise, 0);
            Life -= wear;
            // The label vanishes on the step that uses up the life; Rise itself ends after one
            // more wait.
            if (Life <= 0)
                Label.SetActive(false);
        }

        public void Stop()
        {
            // The routine is null until the line is first shown.
            Routine?.Stop();
            Label.SetActive(false);
        }
    }
}
