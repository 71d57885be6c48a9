using Whistlestop.App.Assets;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Missions;
using Whistlestop.Progression.Purchases;

namespace Whistlestop.Gameplay.Characters;

/// <summary>
/// Chases the target it is given, across floors, and strikes it. Must be injected before it is enabled.
/// </summary>
public sealed class EnemyController : CharacterControllerBase, ITaskGoal
{
    /// <summary>Set while the raider hangs at the window right behind the survivor, who would have its head on his.</summary>
    public static readonly AnimatorParameter Ducking = new("Ducking");

    public const string PathManagerID = PathManager.ID;

    private const float SwingDistance = 1;
    private const float StrikeDistance = 2;

    /// <summary>Keeps the walk brisk towards a goal that lies mostly above or below.</summary>
    private const float BrisknessExponent = 0.3f;

    /// <summary>Keeps enemies that stand in one spot from drawing into each other.</summary>
    private const float DepthScatter = 0.25f;
    private const float RagdollForce = 0.1f;
    private const float CorpseSeconds = 2;

    /// <summary>
    /// Within this of its place a raider slows down. A raider that stopped at full speed would coast on by a fifth
    /// of its speed, into whoever stands there.
    /// </summary>
    private const float ApproachUnits = 0.8f;

    /// <summary>A raider swings only from its place, give or take this.</summary>
    private const float SwingSlack = 0.1f;

    private const float StandSlack = 0.02f;

    /// <summary>A target that comes this much closer than a swinging raider's place has walked in on it.</summary>
    private const float GiveGroundSlack = 0.15f;

    /// <summary>
    /// The share of its speed, or of the pace of the one it is behind if that one is slower, that a raider on
    /// another's heels walks at; and of its speed, that one inside the one ahead steps back out at.
    /// </summary>
    private const float HeelsPace = 0.6f;

    /// <summary>
    /// The furthest along the wagon from its window that a raider vaulting in comes down, to land clear of one that
    /// stands under the window: about a body's breadth either way, and never through a wall.
    /// </summary>
    private const float MostLandingShift = 1.2f;

    /// <summary>
    /// How much higher the bar stands over a raider hanging at a window or vaulting in: its arms reach up to the sill,
    /// and its head, thrown back, stands higher in the model than when it stands.
    /// </summary>
    public const float HungBarLift = 0.3f;

    /// <summary>
    /// Within this along x of the survivor, a raider hanging at the window behind him is hidden by him, but for its
    /// hood, and so is its bar.
    /// </summary>
    private const float BehindWidth = 0.5f;

    /// <summary>Further back than this, the model of a hanging raider is still out at the window, not vaulting in.</summary>
    private const float OutAtWindowDepth = 1;

    /// <summary>How quickly a health bar rises or sinks to a new lift, as a share of the way a second.</summary>
    private const float BarLiftPerSecond = 8;

    private static readonly Vector3 RewardOffset = new(0, 0.5f, 0);

    private PathManager? _pathManager;
    private LootDropper _loot = null!;
    private PriceAttribute? _priceAttribute;
    private DamageAttribute _damageAttribute = null!;
    private TargetAttribute _targetAttribute = null!;

    /// <summary>The character whose events this enemy listens to.</summary>
    private CharacterControllerBase? _watched;

    /// <summary>Where it is walking: the target itself, or a stair end on the way to it.</summary>
    private Transform? _target;

    private Vector3 _overheadRest;
    private float _shownBarLift;
    private float _shownHungLift;

    public event Action? OnTaskComplete;

    /// <summary>The reward drops on this renderer's layer.</summary>
    public required SkinnedMeshRenderer meshRenderer { get; init; }

    /// <summary>Holds the health bar.</summary>
    public Transform? overhead { get; init; }

    /// <summary>How wide it is drawn: a broad one takes more room beside the others at its target.</summary>
    public float breadth { get; init; } = 0.6f;

    public bool IsHang { get; set; }

    /// <summary>Its own place beside its target, once it is close enough to take one.</summary>
    public CrowdPlace? Place { get; internal set; }

    /// <summary>Where it comes in the crowd's order, as of the frame's arrangement.</summary>
    internal int CrowdIndex { get; set; } = -1;

    /// <summary>
    /// The raider it is close behind on its way: it drops back, slower than that one, until they are apart. On its way
    /// back to its place, it waits behind that one instead.
    /// </summary>
    public EnemyController? OnHeelsOf { get; internal set; }

    /// <summary>How far its health bar is lifted over where it rests, to stay clear of the bars of raiders close by.</summary>
    public float BarLift { get; internal set; }

    /// <summary>How high over its feet its health bar rests.</summary>
    public float BarHeight => _overheadRest.Y;

    /// <summary>How far the hang, or the vault in, carries the bar from where it rests.</summary>
    internal Vector3 HungBarOffset =>
        IsHang ? animator.Transform.LocalPosition + Vector3.UnitY * HungBarLift : Vector3.Zero;

    /// <summary>Units a second that it walks at, short of the speed attribute: slower on another's heels.</summary>
    public float Pace { get; private set; }

    /// <summary>Where it walks, while it chases.</summary>
    public Vector3? Goal => FollowTarget && _target.Exists() ? _target.Position : null;

    /// <summary>False without a target, and during an attack.</summary>
    public bool FollowTarget { get; set; }

    public bool IsTaskActive => SceneObject.IsActiveInHierarchy && Parameter<HealthAttribute>().Value > 0;

    public Transform MarkerPosition => Transform;

    private CharacterControllerBase? Victim => _targetAttribute.Value.OrNull();

    [Inject]
    public void Construct(DataManager dataManager, AssetsManager assetsManager, ItemsManager itemsManager)
    {
        _loot = new LootDropper(assetsManager, itemsManager);
        dataManager.Follow<PathManager>(PathManagerID, OnPathManagerReceiveHandler);
        _priceAttribute = this.GetAttribute<CharactersTag, PriceAttribute>();
        _damageAttribute = Parameter<DamageAttribute>();
        _targetAttribute = Parameter<TargetAttribute>();
    }

    /// <summary>
    /// For the attack's animation event. A target that has stepped away since the wind-up is missed, or has been knocked
    /// back from it: a broad raider's reaches as much further as it stands out.
    /// </summary>
    public void OnAttack()
    {
        if (Victim is { IsAlive: true } victim && IsWithin(StrikeDistance + Crowd.Broadening(breadth), victim))
        {
            victim.Parameter<HealthAttribute>().TakeDamage((int)_damageAttribute.Value, Vector3.Zero);
        }
    }

    /// <summary>
    /// Whether it would vault in clear of its target and the raiders after it, and of where they walk to.
    /// </summary>
    /// <param name="seconds">Until it is in.</param>
    public bool IsClearToLand(float seconds) =>
        Victim is not { } victim || victim.Pursuers.IsClearUnder(this, victim, seconds);

    /// <inheritdoc cref="Crowd.LandingX"/>
    public float LandingX(float window, float aim, float seconds) => Victim is { } victim
        ? victim.Pursuers.LandingX(this, victim, window, aim, seconds, MostLandingShift)
        : aim;

    /// <summary>Moves it along x as far as nothing solid stands in the way, while it vaults in.</summary>
    public void Shift(float x)
    {
        if (characterController.IsEnabled)
        {
            characterController.Move(Vector3.UnitX * x);
        }
    }

    protected override void Enabled()
    {
        base.Enabled();
        _floorAttribute.OnValueChanged += OnFloorChanged;
        _targetAttribute.OnChanged += OnTargetChanged;
    }

    protected override void Started()
    {
        animator.Transform.LocalPosition += Vector3.UnitZ * Random.Range(-DepthScatter, DepthScatter);
        _overheadRest = overhead?.LocalPosition ?? Vector3.Zero;
        Pace = speed;
    }

    protected override void FrameStep()
    {
        LiftBar();
        if (IsHang)
        {
            return;
        }

        if (Victim is not { } victim || !_target.Exists() || !IsAlive)
        {
            Move(Vector3.Zero);
            return;
        }

        victim.Pursuers.Arrange(victim.Position, victim.Velocity.X, Clock.Frame);
        victim.Pursuers.CatchUp(this);

        var place = _target == victim.Transform ? Place : null;
        if (place is { } own)
        {
            TakePlace(victim, own);
            return;
        }

        if (!FollowTarget)
        {
            Face(victim.Position.X - Position.X);
        }

        var direction = (_target.Position - Position).Normalized();
        var move = TryAttack() || !FollowTarget
            ? Vector3.Zero
            : direction with { X = MathF.CopySign(MathF.Pow(MathF.Abs(direction.X), BrisknessExponent), direction.X) };
        // One that would make one figure with the raider ahead waits until it can be told from it, and one well inside
        // it steps back out, however it came there: the one ahead may crawl, or stand rooted. One with a place, on its
        // way round by a flight, has only the one in its way back to its place on record, and follows no one.
        Pace = Place is not null || OnHeelsOf is not { } leader ? speed
            : Crowd.AreToldApart(this, leader) ? HeelsPace * Math.Min(speed, leader.Pace)
            : 0;
        var isInside = Pace == 0 && move.X != 0 && !OnStairs && OnHeelsOf is { } ahead && Crowd.IsInside(this, ahead);
        if (isInside)
        {
            StepBack(from: move.X);
        }
        else if (Pace == 0)
        {
            Halt();
        }
        else
        {
            Move(move * (Pace / speed));
        }

        // Stepping back, it keeps its face to where it goes.
        if (!move.IsZero() && !isInside)
        {
            Face(OnStairs ? victim.Position.X - Position.X : move.X);
        }
    }

    protected override void Disabled()
    {
        base.Disabled();
        LetGo();
        _floorAttribute.OnValueChanged -= OnFloorChanged;
        _targetAttribute.OnChanged -= OnTargetChanged;
    }

    protected override void OnTakingDamage(Vector3 direction)
    {
        base.OnTakingDamage(direction);
        if (IsAlive)
        {
            return;
        }

        // Otherwise the target's next change of depth would heal the corpse.
        LetGo();

        animator.SceneObject.SetActive(false);
        ragdollController?.Enable(direction.Normalized() * RagdollForce);
        Routines.Start(Wait(CorpseSeconds, SceneObject.Destroy));
        Tasks.Forget(SpawnReward());
        OnTaskComplete?.Invoke();
    }

    /// <summary>
    /// Walks to its place and stands there, facing the target, swinging whenever it is in reach. A swing roots it,
    /// unless the target walks in on it: then it gives ground mid-swing, rather than stand inside the target, or, with
    /// the target almost on it, stands where the crowd has it stand for the target to pass.
    /// </summary>
    private void TakePlace(CharacterControllerBase victim, CrowdPlace place)
    {
        var offset = victim.Position.X + place.OffsetX - Position.X;

        // One that gives ground swings as it goes: one held short of its place by a wall would otherwise never swing.
        var isCrowded = offset * place.Side > GiveGroundSlack;
        var isAttacking = (MathF.Abs(offset) < SwingSlack || isCrowded) && TryAttack();
        var isWaiting = OnHeelsOf is { } ahead && (ahead.Position.X - Position.X) * offset > 0;
        Pace = isWaiting ? 0 : speed;

        // One that waits inside the one it waits behind steps back out of it, away from its place, unless rooted by
        // its swing: the other may be held short of its place by a wall, and stand there for good. Rooted, it does
        // not coast on from where it was walking: into the one it waits behind, or out past its place.
        if (isWaiting && FollowTarget && Crowd.IsInside(this, OnHeelsOf!))
        {
            StepBack(from: offset);
        }
        else if (isWaiting || (!FollowTarget && !isCrowded))
        {
            Halt();
        }
        else
        {
            var isStanding = isAttacking && MathF.Abs(offset) < StandSlack;
            Move(isStanding ? Vector3.Zero : Vector3.UnitX * Math.Clamp(offset / ApproachUnits, -1, 1));
        }

        Face(victim.Position.X - Position.X);
    }

    /// <summary>Steps back out of the one it is inside, the other way from where it was going along x.</summary>
    private void StepBack(float from) => Move(Vector3.UnitX * (-MathF.Sign(from) * HeelsPace));

    /// <summary>
    /// Lifts the bar clear of its neighbours', and while the raider hangs outside or vaults in, keeps it over the head
    /// of the model that the hang moves, rather than across its face.
    /// </summary>
    private void LiftBar()
    {
        // The lift over the hung head eases off once in, as the model, which the bar follows, has then come home.
        var share = Clock.Scaled.Approach(BarLiftPerSecond);
        _shownBarLift = float.Lerp(_shownBarLift, BarLift, share);
        _shownHungLift = IsHang ? HungBarLift : float.Lerp(_shownHungLift, 0, share);
        var hung = IsHang ? animator.Transform.LocalPosition : Vector3.Zero;
        overhead?.LocalPosition = _overheadRest + Vector3.UnitY * (_shownBarLift + _shownHungLift) + hung;

        // Over one hanging right behind the survivor, the bar would seem to be his own: it is hidden with the raider,
        // who ducks under the sill, lest its head show over his, until it vaults in.
        var isBehindVictim = IsHang && animator.Transform.LocalPosition.Z > OutAtWindowDepth
            && Victim is { } victim && MathF.Abs(victim.Position.X - Position.X) < BehindWidth
            && MathF.Abs(victim.Position.Y - Position.Y) <= Crowd.FloorTolerance;
        if (overhead is { SceneObject: var bar } && bar.IsActiveSelf == isBehindVictim)
        {
            bar.SetActive(!isBehindVictim);
        }

        animator.SetBool(Ducking, isBehindVictim);
    }

    private bool TryAttack()
    {
        if (Victim is not { } victim || !IsWithin(SwingDistance + Crowd.Broadening(breadth), victim))
        {
            return false;
        }

        Attack();
        return true;
    }

    private bool IsWithin(float distance, CharacterControllerBase other) =>
        Vector3.DistanceSquared(other.Position, Position) < distance * distance;

    private void UpdateTarget()
    {
        if (!IsAlive || Victim is not { } victim)
        {
            return;
        }

        var floorsAway = victim.CurrentFloor - CurrentFloor;
        _target = floorsAway == 0
            ? victim.Transform
            : GetClosestPoint(_pathManager.OrNull()?.GetFloorPoints(CurrentFloor, floorsAway) ?? []);
    }

    private Transform? GetClosestPoint(IReadOnlyList<Transform> points) =>
        points.MinBy(point => Vector3.DistanceSquared(point.Position, Position));

    private void OnTargetChanged(IAttribute attribute)
    {
        // A group's alarm also reaches its dead.
        Watch(IsAlive ? Victim : null);
        FollowTarget = _watched is not null;
        UpdateTarget();
    }

    private void Watch(CharacterControllerBase? character)
    {
        if (_watched is not null)
        {
            _watched.Pursuers.Leave(this);
            _watched.Parameter<FloorAttribute>().OnValueChanged -= OnFloorChanged;
            _watched.Parameter<DepthAttribute>().OnValueChanged -= OnDepthChanged;
            _watched.OnDeath -= OnTargetDeath;
        }

        _watched = character;
        if (character is not null)
        {
            character.Pursuers.Join(this);
            character.Parameter<FloorAttribute>().OnValueChanged += OnFloorChanged;
            character.Parameter<DepthAttribute>().OnValueChanged += OnDepthChanged;
            character.OnDeath += OnTargetDeath;
        }
    }

    private void LetGo()
    {
        _targetAttribute.SetValue(null);

        // Dropping a target that has been destroyed is no change, and raises nothing.
        Watch(null);
    }

    private void OnFloorChanged(int value) => UpdateTarget();

    private void OnDepthChanged(float value)
    {
        LetGo();
        _healthAttribute.SetValue(_healthAttribute.MaxValue);
    }

    private void OnTargetDeath() => LetGo();

    private void OnPathManagerReceiveHandler(EngineObject? value) =>
        _pathManager = value as PathManager ?? _pathManager;

    private Task SpawnReward() => _priceAttribute?.Price is ItemPrice reward
        ? _loot.Drop(reward.ItemDataId, reward.Amount, Position + RewardOffset, meshRenderer.SceneObject.Layer)
        : Task.CompletedTask;
}
