using System.Runtime.InteropServices;

namespace Whistlestop.Gameplay.Characters;

/// <summary>
/// The raiders close to the one they are after, each given a place of its own beside it. Raiders pass through each
/// other and through their target, so without this they would end in one spot, one figure inside another.
/// </summary>
/// <remarks>
/// A raider keeps its side while it stays close, unless the target walks past it, and the places on a side go to those
/// on it nearest first, so that none walks out to its place through one on the way in to a nearer one. The first two
/// places on a side are within reach of a swing, unless one of the two is too broad to be told from the other there:
/// once a second is there, the nearer of the two steps in to an inner place and leaves the other the outer one. A broad
/// one stands as much further out as its body reaches further, and swings from there. The rest wait a file's spacing
/// behind the one ahead, wherever it stands, and further back from a broad one. One on its way back to its place waits
/// behind one on its way the same way, one knocked back into another carries it back too, or stops short of one held
/// against a wall, one hanging at a window holds on rather than vault onto one that walks in under it, those that the
/// target walks into stand their ground for it to pass once it is almost on them, and the health bars of those close
/// together are lifted clear of each other.
/// </remarks>
public sealed class Crowd
{
    /// <summary>
    /// How far from the target a raider stops chasing it and takes a place instead, unless it comes to the end of a line
    /// that goes on further.
    /// </summary>
    public const float Reach = 2.5f;

    /// <summary>From the target to the first place, or the outer of two, where a slim raider's swing reaches.</summary>
    private const float StandOff = 0.9f;

    /// <summary>A raider this broad, or slimmer, stands as close as any.</summary>
    private const float SlimBreadth = 0.6f;

    /// <summary>
    /// From the target to the inner of two places, the least spacing inside the outer that tells the two apart: close
    /// to the target, but their feet do not meet.
    /// </summary>
    private const float InnerStandOff = 0.5f;

    /// <summary>
    /// The least between two raiders that tells them apart: the two within a swing's reach stand so close, and nearer,
    /// one stops or steps back, or is carried along.
    /// </summary>
    private const float Spacing = 0.4f;

    /// <summary>
    /// How far inside the edge where two are told apart the one behind is inside the other: one that walks up to the
    /// edge halts within a step of it, and would otherwise step to and fro there.
    /// </summary>
    private const float EdgeSlack = 0.05f;

    /// <summary>
    /// The share of their breadths by which two side by side stand apart at the least, so that half of each shows.
    /// </summary>
    private const float ShowingShare = 0.5f;

    /// <summary>
    /// Between two in a file: a health bar's width and a little, so that neither the bodies nor the bars run together.
    /// </summary>
    private const float FileSpacing = 1;

    /// <summary>How far past the target a raider keeps its side, so that one at the target does not turn about.</summary>
    private const float SideSlack = 0.15f;

    /// <summary>Faster than this along x, the target walks up to those in front of it, rather than sway on its feet.</summary>
    private const float WalkingSpeed = 1;

    /// <summary>So near its place, a raider is in it.</summary>
    private const float InPlaceSlack = 0.1f;

    /// <summary>A raider on the floor above or below is not in the crowd.</summary>
    internal const float FloorTolerance = 0.5f;

    /// <summary>A health bar's width and a hair: the bars of raiders nearer than this along x would overlap.</summary>
    private const float BarWidth = 0.9f;

    /// <summary>A health bar's height and a gap: the least rise from one bar to the next over it.</summary>
    private const float BarClearance = 0.2f;

    /// <summary>Lifted further, a bar would float far over the heads.</summary>
    private const float MostBarLift = 0.6f;

    /// <summary>
    /// How much higher a bar stands for each unit that it is further from the camera, which looks down on the bars: a
    /// raider hanging at a window has its bar further back, and seen from the camera it is higher than its height says.
    /// </summary>
    private const float DeeperBarRise = 0.1f;

    /// <summary>How far apart the spots beside a window are that a raider vaulting in may come down on instead.</summary>
    private const float LandingStep = 0.2f;

    private readonly List<EnemyController> _members = [];

    /// <summary>Each member's key to the crowd's order, worked out once a frame rather than at every comparison.</summary>
    private readonly List<float> _keys = [];

    /// <summary>
    /// The members from left to right, so that each looks only at its neighbours, each with what it is looked at for close
    /// at hand: a crowd in a bunch has many neighbours.
    /// </summary>
    private readonly List<Neighbour> _alongTheLine = [];
    private readonly Comparison<Neighbour> _byX;

    /// <summary>Each member's turn along the line.</summary>
    private readonly List<int> _turns = [];

    /// <summary>Where each member stands, read once a frame.</summary>
    private readonly List<Vector3> _feet = [];

    /// <summary>The bars close to the one being lifted, of those lifted before it.</summary>
    private readonly List<float> _barsNear = [];

    /// <summary>
    /// Which way along x each member walks, read once a frame: 0 for one that walks nowhere, or that is on a flight and
    /// goes more up or down than along.
    /// </summary>
    private readonly List<float> _headings = [];

    /// <summary>
    /// Which way up or down each member climbs, read once a frame: 0 for one off the flights, or that goes more along
    /// than up or down.
    /// </summary>
    private readonly List<float> _climbs = [];

    /// <summary>How far along x each member is from where it walks, read once a frame.</summary>
    private readonly List<float> _goalsApart = [];

    /// <summary>Whether each member was under way with a knock-back as the places were given out.</summary>
    private readonly List<bool> _wasKnocked = [];
    private long _arrangedFrame = -1;

    /// <summary>How fast along x the target walks, and which way, as the places were given out.</summary>
    private float _targetSpeedX;

    /// <summary>Whether someone joined or left since the places were given out, which leaves the members' turns stale.</summary>
    private bool _isChanged;
    private Vector3 _center;

    /// <summary>The breadth of the broadest member, so that a knocked one knows how far on to look.</summary>
    private float _broadest;

    public Crowd()
    {
        _byX = (a, b) => a.Feet.X.CompareTo(b.Feet.X);
    }

    public void Join(EnemyController raider)
    {
        if (!_members.Contains(raider))
        {
            _members.Add(raider);
            _isChanged = true;
        }
    }

    public void Leave(EnemyController raider)
    {
        _isChanged |= _members.Remove(raider);
        (raider.Place, raider.OnHeelsOf, raider.BarLift) = (null, null, 0);
    }

    /// <summary>Gives out the places once a frame, around where the target stands.</summary>
    /// <param name="speedX">How fast along x the target walks, and which way.</param>
    public void Arrange(Vector3 center, float speedX, long frame)
    {
        if (frame == _arrangedFrame)
        {
            return;
        }

        (_arrangedFrame, _center, _targetSpeedX, _isChanged) = (frame, center, speedX, false);
        _keys.Clear();
        foreach (var raider in _members)
        {
            _keys.Add(KeyOf(raider));
        }

        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_members));
        _feet.Clear();
        _headings.Clear();
        _climbs.Clear();
        _goalsApart.Clear();
        var (left, right) = (default(Line), default(Line));
        foreach (var raider in _members)
        {
            _feet.Add(raider.Position);
            // A ladder's foot is straight under its head, and one on it sways about its line: it climbs, rather than
            // walk this way and that. One on its way along the floor to either end walks, though its goal is the other.
            var way = raider.Goal is { } goal ? goal - _feet[^1] : Vector3.Zero;
            var isClimbing = raider.OnStairs && MathF.Abs(way.Y) > MathF.Abs(way.X);
            _headings.Add(isClimbing ? 0 : MathF.Sign(way.X));
            _climbs.Add(isClimbing ? MathF.Sign(way.Y) : 0);
            _goalsApart.Add(MathF.Abs(way.X));
            var offset = _feet[^1] - center;
            raider.OnHeelsOf = null;
            var side = SideOf(raider);
            ref var line = ref side < 0 ? ref left : ref right;
            // One knocked out past the edge of reach keeps its place, rather than chase on into one still rooted there.
            var reach = raider.Place is null ? line.Reach : line.Reach + FileSpacing;
            if (!IsAfoot(raider) || MathF.Abs(offset.Y) > FloorTolerance || MathF.Abs(offset.X) > reach)
            {
                raider.Place = null;
                continue;
            }

            raider.Place = line.Next(side, raider.breadth, offset.X * side);
        }

        // Only once the second has come is it known that the first steps in.
        foreach (var raider in _members)
        {
            if (raider.Place is { Rank: 0 } first && (first.Side < 0 ? left : right).IsShared)
            {
                raider.Place = first with { Distance = InnerStandOff };
            }

            // One that the target walks up to stands its ground once the target is almost on it, and the target is
            // through it in a moment: backing away on, one nearly as fast would stay inside it for as long as it walks,
            // and one slowing as it nears its place falls back into the target though it is faster. One that keeps
            // ahead backs away, and swings as it goes.
            if (raider.Place is { } place && _targetSpeedX * place.Side > WalkingSpeed
                && (raider.Position.X - center.X) * place.Side is var standing
                && standing < MathF.Min(place.Distance, InnerStandOff + Broadening(raider.breadth)))
            {
                raider.Place = place with { Distance = standing };
            }
        }

        _alongTheLine.Clear();
        _turns.Clear();
        _wasKnocked.Clear();
        _broadest = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var raider = _members[i];
            raider.CrowdIndex = i;
            _wasKnocked.Add(raider.KnockX != 0);
            _broadest = MathF.Max(_broadest, raider.breadth);
            var hung = raider.HungBarOffset;
            var bar = _feet[i].Y + raider.BarHeight + hung.Y + DeeperBarRise * hung.Z;
            _alongTheLine.Add(new Neighbour(i, _feet[i], bar, IsAfoot(raider), raider is { IsHang: true, IsAlive: true }));
            _turns.Add(i);
        }

        _alongTheLine.Sort(_byX);
        for (var at = 0; at < _alongTheLine.Count; at++)
        {
            var member = _members[_alongTheLine[at].Index];
            member.OnHeelsOf = member.Place is null ? LeaderOf(at) : InTheWayOf(at);
            _turns[_alongTheLine[at].Index] = at;
        }

        // Once all know whom they follow, as one in a file gives way sooner.
        for (var at = 0; at < _alongTheLine.Count; at++)
        {
            MakeWayFor(at);
        }

        for (var i = 0; i < _members.Count; i++)
        {
            _members[i].BarLift = BarLiftOf(i);
        }
    }

    /// <summary>
    /// Has those in the way of a raider hit since the places were given out this frame make way for it, before it
    /// moves: a shot lands at any time in the frame, and the first of its knock-back would carry the raider into the one
    /// behind unseen.
    /// </summary>
    public void CatchUp(EnemyController raider)
    {
        var index = raider.CrowdIndex;
        if (_isChanged || index < 0 || index >= _members.Count || _members[index] != raider || _wasKnocked[index]
            || raider.KnockX == 0)
        {
            return;
        }

        _wasKnocked[index] = true;
        MakeWayFor(_turns[index]);
    }

    /// <summary>
    /// Whether a raider hanging outside would land clear of every member afoot on its floor, and of the target: of where
    /// each stands now, and of where each walks to in the time the vault takes, so that it does not come down on one
    /// that walks in under its window.
    /// </summary>
    /// <param name="target">The one the crowd is after.</param>
    /// <param name="seconds">Until it is in.</param>
    public bool IsClearUnder(EnemyController hanging, CharacterControllerBase target, float seconds) =>
        IsClearAt(hanging, target, hanging.Position.X, seconds, Clearance);

    /// <summary>
    /// Where along x a raider vaulting in comes down: where it aims while there it would be told from everyone, or else
    /// the nearest such spot beside the window it hung at, no further from it than <paramref name="most"/>. One that
    /// finds no such spot keeps its aim, rather than be carried off along the wagon.
    /// </summary>
    /// <remarks>
    /// It goes by where two are told apart rather than by where their bodies touch, as the hold does: in a crowd no spot
    /// near would be so clear, and the two are drawn apart once it is in.
    /// </remarks>
    /// <param name="window">Where along x it hung.</param>
    /// <param name="aim">Where along x it comes down so far.</param>
    /// <param name="seconds">Until it is in.</param>
    public float LandingX(
        EnemyController hanging, CharacterControllerBase target, float window, float aim, float seconds, float most)
    {
        if (IsClearAt(hanging, target, aim, seconds, LeastSpacing))
        {
            return aim;
        }

        // The side towards the target first, as the raider sets off that way once it is in.
        var toward = target.Position.X >= window ? 1 : -1;
        for (var shift = LandingStep; shift <= most + LandingStep / 2; shift += LandingStep)
        {
            foreach (var way in (ReadOnlySpan<int>)[toward, -toward])
            {
                if (IsClearAt(hanging, target, window + way * shift, seconds, LeastSpacing))
                {
                    return window + way * shift;
                }
            }
        }

        return aim;
    }

    /// <param name="x">Where along x the raider would land.</param>
    /// <param name="apart">How far from one of the given breadth, and one of another, is clear of it.</param>
    private bool IsClearAt(
        EnemyController hanging, CharacterControllerBase target, float x, float seconds, Func<float, float, float> apart)
    {
        var y = hanging.Position.Y;
        if (target.IsAlive && MathF.Abs(target.Position.Y - y) <= FloorTolerance
            && IsInTheWay(target, x, apart(hanging.breadth, SlimBreadth), seconds))
        {
            return false;
        }

        foreach (var member in _members)
        {
            if (member != hanging && IsAfoot(member) && MathF.Abs(member.Position.Y - y) <= FloorTolerance
                && IsInTheWay(member, x, apart(hanging.breadth, member.breadth), seconds))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether one stands within the clearance of x, now or where it walks to in the seconds given.</summary>
    private static bool IsInTheWay(CharacterControllerBase other, float x, float clearance, float seconds)
    {
        var (now, then) = (other.Position.X, other.Position.X + other.Velocity.X * seconds);
        return MathF.Max(now, then) > x - clearance && MathF.Min(now, then) < x + clearance;
    }

    /// <summary>
    /// Those a raider knocked back would land within their least spacing of give way, further from a broad one, and
    /// one that follows it in a file already within a file's spacing: each is carried back with it for the rest of its
    /// knock-back, unless knocked back as far already. One held against a wall cannot give way, and the knocked one
    /// stops short of it instead.
    /// </summary>
    /// <remarks>
    /// A file under fire would otherwise close up to the least spacing, as each shot knocks the nearest back into the
    /// next faster than that one drops back behind it.
    /// </remarks>
    /// <param name="at">The knocked raider's turn from the left.</param>
    private void MakeWayFor(int at)
    {
        var index = _alongTheLine[at].Index;
        var knocked = _members[index];
        var knock = knocked.KnockX;
        if (knock == 0 || !IsAfoot(knocked))
        {
            return;
        }

        var (step, farthest) = (MathF.Sign(knock), MathF.Max(LeastSpacing(knocked.breadth, _broadest), FileSpacing));
        for (var next = at + step; next >= 0 && next < _alongTheLine.Count; next += step)
        {
            var (i, other) = (_alongTheLine[next].Index, _members[_alongTheLine[next].Index]);
            var gap = (_feet[i].X - _feet[index].X - knock) * step;
            if (gap >= farthest)
            {
                break;
            }

            var spacing = other.OnHeelsOf == knocked
                ? MathF.Max(FileSpacing, LeastSpacing(knocked.breadth, other.breadth))
                : LeastSpacing(knocked.breadth, other.breadth);
            if (gap >= spacing || !AreOnOneFloor(index, i) || !IsAfoot(other))
            {
                continue;
            }

            // One held against a wall cannot give way, and the knocked one stops short rather than pile in.
            if (other.IsKnockHeld(step))
            {
                knocked.StopShort(step);
                return;
            }

            if (other.KnockX * step < knock * step)
            {
                other.GiveWay(knocked);
            }
        }
    }

    /// <summary>
    /// Lifts a raider's bar over each bar close by along x that it would cover, of those ahead of it in the crowd's
    /// order, nearest first, so that the bars of those in the nearer places stay where they are while others arrive
    /// from further out. One that comes in nearer lifts the bars of those it passes. One hanging at a window or
    /// vaulting in is a newcomer to all who stand, and stays one as it lands. Raiders differ in height, so it goes by
    /// where the bars are.
    /// </summary>
    private float BarLiftOf(int index)
    {
        var alongTheLine = CollectionsMarshal.AsSpan(_alongTheLine);
        ref var raider = ref alongTheLine[_turns[index]];
        if (!raider.IsAfoot && !raider.IsHanging)
        {
            return 0;
        }

        // The bars close by are gathered once, as in a bunch there are many, and the lift climbs over them until clear.
        var (rest, lift) = (raider.Bar, 0f);
        _barsNear.Clear();
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var next = _turns[index] + step; next >= 0 && next < alongTheLine.Length; next += step)
            {
                ref readonly var other = ref alongTheLine[next];
                if (MathF.Abs(other.Feet.X - raider.Feet.X) >= BarWidth)
                {
                    break;
                }

                // Only a bar that a lift short of the most could cover.
                var isInTheWay = other.Bar + BarClearance - rest > 0 && other.Bar - BarClearance < rest + MostBarLift;
                // One hanging at a window, or vaulting in, comes after all who stand.
                var isAhead = other.IsAfoot && (other.Index < index || raider.IsHanging);
                if (isAhead && isInTheWay && AreOnOneFloor(index, other.Index))
                {
                    _barsNear.Add(other.Bar);
                }
            }
        }

        for (var isClear = false; !isClear && lift < MostBarLift;)
        {
            isClear = true;
            for (var near = 0; near < _barsNear.Count && lift < MostBarLift; near++)
            {
                // The lift that clears a bar is compared as it was given, so that rounding never has one bar lift the
                // same raider twice.
                var clear = _barsNear[near] + BarClearance - rest;
                if (_barsNear[near] - BarClearance < rest + lift && clear > lift)
                {
                    (lift, isClear) = (clear, false);
                }
            }
        }

        raider.Bar = rest + Math.Min(lift, MostBarLift);
        return Math.Min(lift, MostBarLift);
    }

    /// <summary>
    /// How much further out than a slim one a broad raider stands at the target, and swings from: its body reaches out
    /// as much further towards it, and would lie over the target at a slim one's place.
    /// </summary>
    public static float Broadening(float breadth) => MathF.Max(breadth - SlimBreadth, 0) / 2;

    /// <summary>Whether two raiders stand far enough apart along x to be told from each other.</summary>
    public static bool AreToldApart(EnemyController raider, EnemyController other) =>
        MathF.Abs(raider.Position.X - other.Position.X) >= LeastSpacing(raider.breadth, other.breadth);

    /// <summary>
    /// Whether a raider stands well inside another, further in than the edge where the two are told apart: it steps
    /// back out, where one that has only walked up to the edge stands.
    /// </summary>
    public static bool IsInside(EnemyController raider, EnemyController other) =>
        MathF.Abs(raider.Position.X - other.Position.X) < LeastSpacing(raider.breadth, other.breadth) - EdgeSlack;

    /// <summary>Between the middles of two raiders side by side whose bodies just touch.</summary>
    public static float Clearance(float breadth, float other) => (breadth + other) / 2;

    /// <summary>Between the middles of two raiders side by side, so that half of each shows.</summary>
    private static float Apart(float breadth, float other) => (breadth + other) / 2 * ShowingShare;

    /// <summary>The least between two raiders that tells them apart, further if either is broad.</summary>
    private static float LeastSpacing(float breadth, float other) => MathF.Max(Spacing, Apart(breadth, other));

    /// <summary>
    /// From one waiting place to the next, as in a file: at their least spacing a line reads as a bunch, one figure
    /// half behind the next, and its bars stack up.
    /// </summary>
    private static float LineSpacing(float breadth, float other) => MathF.Max(FileSpacing, Clearance(breadth, other));

    private static bool IsAfoot(EnemyController raider) => raider.IsAlive && !raider.IsHang;

    /// <param name="a">A member's index, and <paramref name="b"/> another's.</param>
    private bool AreOnOneFloor(int a, int b) => MathF.Abs(_feet[a].Y - _feet[b].Y) <= FloorTolerance;

    /// <summary>
    /// The nearest that a raider on its way, on whatever floor, is within a file's spacing behind: nearer than it to
    /// where it walks, and walking the same way or rooted by its swing. Of two in one spot, the one earlier in the
    /// crowd leads, so that two who follow a third do not walk on in one spot.
    /// </summary>
    /// <remarks>
    /// Two who walk towards each other are each ahead of the other, and each would slow down behind the other until
    /// both stood still: so it is with two who meet at the foot of a flight. One on a flight that climbs more than it
    /// walks along goes by the climb instead, as two on a ladder sway about its line.
    /// </remarks>
    /// <param name="at">The raider's turn from the left.</param>
    private EnemyController? LeaderOf(int at)
    {
        var index = _alongTheLine[at].Index;
        var raider = _members[index];
        var heading = _headings[index];
        if (raider.Place is not null || !IsAfoot(raider))
        {
            return null;
        }

        if (heading == 0)
        {
            return ClimbLeaderOf(at);
        }

        EnemyController? leader = null;
        var nearest = (Lead: FileSpacing, Index: int.MaxValue);
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var next = at + step; next >= 0 && next < _alongTheLine.Count; next += step)
            {
                var (i, other) = (_alongTheLine[next].Index, _members[_alongTheLine[next].Index]);
                var lead = (_feet[i].X - _feet[index].X) * heading;
                if (MathF.Abs(lead) >= FileSpacing)
                {
                    break;
                }

                // One rooted by its swing stands in the way of those that walk at it, whichever way they walk.
                var isLeading = _headings[i] == heading ? lead > 0 || (lead == 0 && i < index)
                    : !other.FollowTarget && lead > 0;
                if (isLeading && (lead, i).CompareTo(nearest) < 0 && AreOnOneFloor(index, i) && IsAfoot(other))
                {
                    (leader, nearest) = (other, (lead, i));
                }
            }
        }

        return leader;
    }

    /// <summary>
    /// The nearest that a raider climbing is within a file's spacing under, or over on its way down, in one spot with it
    /// along x: one climbing the same way, or stepping off where the climb ends. It waits until that one is a file's
    /// spacing on, as along x the two are never told apart. Of two at one height, the one nearer along x to where it
    /// climbs leads, as two on a floor walking to a flight come to it in that order; of two as near, the one earlier in
    /// the crowd.
    /// </summary>
    /// <param name="at">The raider's turn from the left.</param>
    private EnemyController? ClimbLeaderOf(int at)
    {
        var index = _alongTheLine[at].Index;
        var (climb, breadth) = (_climbs[index], _members[index].breadth);
        if (climb == 0)
        {
            return null;
        }

        EnemyController? leader = null;
        var nearest = (Lead: FileSpacing, Index: int.MaxValue);
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var next = at + step; next >= 0 && next < _alongTheLine.Count; next += step)
            {
                var (i, other) = (_alongTheLine[next].Index, _members[_alongTheLine[next].Index]);
                var apart = MathF.Abs(_feet[i].X - _feet[index].X);
                if (apart >= LeastSpacing(breadth, _broadest))
                {
                    break;
                }

                var lead = (_feet[i].Y - _feet[index].Y) * climb;
                var nearer = _goalsApart[index] - _goalsApart[i];
                var isLeading = _climbs[i] != -climb
                    && (lead > 0 || (lead == 0 && (nearer > 0 || (nearer == 0 && i < index))));
                if (isLeading && (lead, i).CompareTo(nearest) < 0 && apart < LeastSpacing(breadth, other.breadth)
                    && IsAfoot(other))
                {
                    (leader, nearest) = (other, (lead, i));
                }
            }
        }

        return leader;
    }

    /// <summary>
    /// The nearest within their least spacing that a raider on its way back to its place would walk into: one on
    /// its own way back the same way. Two knocked out of their places together come back one behind the other, rather
    /// than the one whose swing is over walking into the one still rooted by its own. One in its place is passed, as
    /// the second on a side passes the first.
    /// </summary>
    /// <param name="at">The raider's turn from the left.</param>
    private EnemyController? InTheWayOf(int at)
    {
        var index = _alongTheLine[at].Index;
        var raider = _members[index];
        var way = WayBackOf(index);
        if (way == 0 || !IsAfoot(raider))
        {
            return null;
        }

        var farthest = LeastSpacing(raider.breadth, _broadest);
        for (var next = at + way; next >= 0 && next < _alongTheLine.Count; next += way)
        {
            var (i, other) = (_alongTheLine[next].Index, _members[_alongTheLine[next].Index]);
            var gap = (_feet[i].X - _feet[index].X) * way;
            if (gap >= farthest)
            {
                break;
            }

            if (gap < LeastSpacing(raider.breadth, other.breadth) && WayBackOf(i) == way && AreOnOneFloor(index, i)
                && IsAfoot(other))
            {
                return other;
            }
        }

        return null;
    }

    /// <summary>Which way along x a member walks back to its place: 0 for one in it, or without one.</summary>
    private int WayBackOf(int index)
    {
        var away = _members[index].Place is { } place ? _center.X + place.OffsetX - _feet[index].X : 0;
        return MathF.Abs(away) > InPlaceSlack ? MathF.Sign(away) : 0;
    }

    /// <summary>
    /// The side a raider keeps, or the one it stands on once it is clearly past the target: one the target walks
    /// through turns to face it from where it is, rather than walk back through it to its old place.
    /// </summary>
    private int SideOf(EnemyController raider)
    {
        var offset = raider.Position.X - _center.X;
        return raider.Place is { } place && offset * place.Side > -SideSlack ? place.Side : offset < 0 ? -1 : 1;
    }

    /// <summary>
    /// Nearest first, whatever turn a raider had: one that vaults in half way along a file, one that the target walks
    /// past, or one knocked back past the one behind, would otherwise walk to its old turn's place through those on
    /// their way to theirs.
    /// </summary>
    private float KeyOf(EnemyController raider) => MathF.Abs(raider.Position.X - _center.X);

    /// <param name="Index">The member's index.</param>
    /// <param name="Bar">How high its health bar is, once lifted.</param>
    /// <param name="IsHanging">At a window or vaulting in, and alive.</param>
    private record struct Neighbour(int Index, Vector3 Feet, float Bar, bool IsAfoot, bool IsHanging);

    /// <summary>
    /// The places given out so far on one side of the target, in turn. One who waits does so behind the one ahead of
    /// it, wherever that one stands: on its way in, or knocked back out of its place onto the next.
    /// </summary>
    private struct Line
    {
        private int _count;
        private float _firstBreadth;
        private float _outmost;
        private float _outmostBreadth;

        /// <summary>
        /// How far out from the target a newcomer joins the line: within reach of it, or on the heels of the last in
        /// line, so that a long line goes on back from the last rather than end in one spot at the edge of reach.
        /// </summary>
        public readonly float Reach => MathF.Max(Crowd.Reach, _outmost + FileSpacing);

        /// <summary>
        /// Whether two share the reach of a swing on this side: the first then steps in to the inner place, and the
        /// second, which comes from further out, takes the first's own. Neither passes the other, making one figure with
        /// it on the way.
        /// </summary>
        public bool IsShared { get; private set; }

        /// <param name="standing">How far out from the target the raider stands now.</param>
        public CrowdPlace Next(int side, float breadth, float standing)
        {
            IsShared |= _count == 1 && Apart(_firstBreadth, breadth) <= StandOff - InnerStandOff;
            var isInReach = _count == 0 || (_count == 1 && IsShared);
            var distance = isInReach
                ? StandOff + Broadening(breadth)
                : _outmost + LineSpacing(_outmostBreadth, breadth);
            _firstBreadth = _count == 0 ? breadth : _firstBreadth;
            var outmost = MathF.Max(distance, standing);
            (_outmost, _outmostBreadth) = outmost > _outmost ? (outmost, breadth) : (_outmost, _outmostBreadth);
            return new CrowdPlace(side, _count++, distance);
        }
    }
}

/// <param name="Side">−1 on the target's left, 1 on its right.</param>
/// <param name="Rank">0 for the first place given out on the side.</param>
/// <param name="Distance">From the target along x.</param>
public readonly record struct CrowdPlace(int Side, int Rank, float Distance)
{
    public float OffsetX => Side * Distance;
}
