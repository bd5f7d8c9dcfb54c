namespace Corvenhold.Desktop;

internal sealed partial class SceneryCache
{
    /// <summary>A strip that the view needs: its row, where it is shown, and a digest of all that decides its pixels.</summary>
    /// <param name="IsLeft">The camera leaves it out of view before it comes to rest, so it is not worth the budget.</param>
    public readonly record struct Row(int Index, Rect Area, int Look, bool IsLeft = false);

    /// <summary>Shows what a slot holds in its area, but only between two heights of the view.</summary>
    public readonly record struct Showing(int Slot, Rect Area, float Top, float Bottom);

    /// <summary>Rows[Row] is drawn for a slot this frame, and shown from it at once unless it is later.</summary>
    /// <param name="IsLater">It reaches its slot as the next frame begins; until then the slot is kept free and older
    /// strips stand in for it.</param>
    public readonly record struct Redraw(int Row, int Slot, bool IsLater = false);

    /// <summary>
    /// Decides which strips a frame draws. Those that are held are shown; of the rest, those nearest the middle are drawn
    /// up to a budget, and older strips that still reach both sides of the view stand in for the others. Wherever
    /// nothing can stand in, the strip is drawn whatever the budget, so that no part of the view is ever left open. Some
    /// within the budget may be shown only from the next frame on, and older strips stand in for them in this one.
    /// </summary>
    public sealed class Plan
    {
        private readonly int[] users;
        private readonly bool[] isStandInKnown;
        private readonly Rect?[] standIns;
        private readonly List<int> pending = [];
        private readonly List<int> toBake = [];
        private readonly List<bool> isLater = [];
        private readonly List<bool> isWithinBudget = [];
        private readonly Comparison<int> byDistance;
        private IReadOnlyList<Row> rows = [];
        private float middle;

        public Plan(int slotCount)
        {
            (users, isStandInKnown, standIns) = (new int[slotCount], new bool[slotCount], new Rect?[slotCount]);
            byDistance = (a, b) => Distance(rows[a]).CompareTo(Distance(rows[b]));
        }

        public List<Showing> Shown { get; } = [];

        /// <summary>Those within the budget come first; the rest are drawn because nothing can stand in for them.</summary>
        public List<Redraw> Redraws { get; } = [];

        /// <param name="looks">What each slot holds, as the digest of the row it was drawn for.</param>
        /// <param name="standIn">Where an older strip in a slot would be shown now, or null if it cannot stand in.</param>
        /// <param name="worth">How much a slot's strip is worth keeping; the least worth is drawn over first.</param>
        /// <param name="later">How many of the strips within the budget may be shown only from the next frame on,
        /// where older strips can stand in for them until then.</param>
        public void Make(
            IReadOnlyList<Row> wanted,
            ReadOnlySpan<int> looks,
            Func<int, Rect?> standIn,
            Func<int, float> worth,
            int budget,
            Rect canvas,
            int later = 0
        )
        {
            Shown.Clear();
            Redraws.Clear();
            pending.Clear();
            toBake.Clear();
            isLater.Clear();
            isWithinBudget.Clear();
            Array.Clear(users);
            Array.Clear(isStandInKnown);
            (rows, middle) = (wanted, canvas.Center.Y);
            for (var i = 0; i < rows.Count; i++)
                if (looks.IndexOf(rows[i].Look) is var slot and >= 0 && rows[i].Look != 0)
                {
                    users[slot]++;
                    Shown.Add(new(slot, rows[i].Area, rows[i].Area.Y, rows[i].Area.Bottom));
                }
                else
                    pending.Add(i);

            pending.Sort(byDistance);
            var firstStandIn = Shown.Count;
            foreach (var row in pending)
            {
                var isWithin = toBake.Count < budget && !rows[row].IsLeft;
                if (isWithin || !TryStandIn(rows[row].Area, canvas, standIn))
                {
                    toBake.Add(row);
                    isWithinBudget.Add(isWithin);
                    isLater.Add(isWithin && later > 0 && TryStandIn(rows[row].Area, canvas, standIn));
                    later -= isLater[^1] ? 1 : 0;
                }
            }

            // Too few slots are free for all: those within the budget that older strips can stand in for wait, the
            // farthest first, so that a frame draws no more than it must, as where zooming out opens the view's edges.
            // One is left to be drawn, or nothing would ever free a slot.
            for (var i = toBake.Count - 1; i >= 0 && FreeSlots() < toBake.Count && toBake.Count > 1; i--)
                if (isWithinBudget[i] && (isLater[i] || TryStandIn(rows[toBake[i]].Area, canvas, standIn)))
                {
                    toBake.RemoveAt(i);
                    isLater.RemoveAt(i);
                    isWithinBudget.RemoveAt(i);
                }
            if (FreeSlots() < toBake.Count)
            {
                // Too many old strips are kept for a while: they make way, and all that is missing is drawn at once.
                Forget(firstStandIn);
                toBake.Clear();
                toBake.AddRange(pending);
                isLater.Clear();
                foreach (var _ in pending)
                    isLater.Add(false);
            }

            for (var i = 0; i < toBake.Count; i++)
            {
                var (row, slot) = (toBake[i], -1);
                for (var each = 0; each < users.Length; each++)
                    if (users[each] == 0 && (slot < 0 || worth(each) < worth(slot)))
                        slot = each;
                users[slot]++;
                Redraws.Add(new(row, slot, isLater[i]));
                if (!isLater[i])
                    Shown.Add(new(slot, rows[row].Area, rows[row].Area.Y, rows[row].Area.Bottom));
            }
        }

        /// <summary>Covers the visible heights of an area with older strips, top down, each reaching as far as it can.</summary>
        private bool TryStandIn(Rect area, Rect canvas, Func<int, Rect?> standIn)
        {
            var (first, top, bottom) = (Shown.Count, Math.Max(area.Y, canvas.Y), Math.Min(area.Bottom, canvas.Bottom));
            while (top < bottom)
            {
                var (best, reach) = (-1, top);
                for (var slot = 0; slot < users.Length; slot++)
                    if (StandIn(slot, standIn) is { } shown && shown.Y <= top && shown.Bottom > reach)
                        (best, reach) = (slot, shown.Bottom);
                if (best < 0)
                {
                    Forget(first);
                    return false;
                }
                users[best]++;
                Shown.Add(new(best, standIns[best]!.Value, top, Math.Min(reach, bottom)));
                top = reach;
            }
            return true;
        }

        private int FreeSlots()
        {
            var free = 0;
            foreach (var count in users)
                free += count == 0 ? 1 : 0;
            return free;
        }

        private float Distance(Row row) => Math.Abs(row.Area.Center.Y - middle);

        private void Forget(int first)
        {
            for (var i = first; i < Shown.Count; i++)
                users[Shown[i].Slot]--;
            Shown.RemoveRange(first, Shown.Count - first);
        }

        private Rect? StandIn(int slot, Func<int, Rect?> standIn)
        {
            if (!isStandInKnown[slot])
                (standIns[slot], isStandInKnown[slot]) = (standIn(slot), true);
            return standIns[slot];
        }
    }
}
