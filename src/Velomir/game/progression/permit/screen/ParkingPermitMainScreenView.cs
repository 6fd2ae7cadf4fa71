/*
 * Shows the pass as a scrolling list and spends the tokens held on levels. Link builds the rows
 * once, or refreshes them when the pooled screen is used again, and places road and scroll at the
 * level already reached. Show then calls LevelUp, which pays and, if rewards were still to open,
 * animates from that old place to the new one. Link must therefore come before Show.
 */
namespace Velomir;

/// <summary>A row for each level, the first at the bottom. Showing it pays for the levels that the tokens cover.</summary>
public sealed class ParkingPermitMainScreenView : ModalUiScreen, IModalDelegate,
    IAnyBattlePassPremiumClaimedListener, IAnyParkingPermitCooldownListener
{
    public const string AssetName = "ParkingPermitMainScreen";

    private const float ClimbDelay = 0.25f;
    private const float ClimbSeconds = 1;

    private readonly List<PermitRewardButtonView> _views = [];
    private readonly List<PermitRewardLevelView> _levelViews = [];
    private readonly SeasonTimeText _timeLeft = new((texts, day, hour) => texts.ParkingPermitCooldownDescription(day, hour));

    private Tween? _climb;

    public required ParkingPermitProgressView ProgressView { get; init; }

    public required ScrollView Scroll { get; init; }

    /// <summary>The parent of the rows.</summary>
    public required Transform ScrollRect { get; init; }

    public required UiLabel SeasonEndLabel { get; init; }

    public required PermitRoadView Road { get; init; }

    /// <summary>From 0 at the bottom of the list to 1 at its top.</summary>
    public float ScrollPosition
    {
        // The scroll view measures its offset from the top, so the value is turned round: offset
        // 500 of 2000 gives 0.75. A list too short to scroll gives 0, which avoids a division by
        // zero.
        get => Scroll.MaxOffset > 0 ? 1 - Scroll.Offset / Scroll.MaxOffset : 0;
        set => Scroll.JumpTo((1 - value) * Scroll.MaxOffset);
    }

    private int Level => Contexts.game.tokenLevel.Value;

    /// <summary>
    /// A float, so that Level / Rows keeps its fraction: level 5 of 20 rows gives 0.25, not 0.
    /// </summary>
    private float Rows => _levelViews.Count;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.isGameUiIgnoreModal = false;
        entity.AddAnyBattlePassPremiumClaimedListener(this);
        entity.AddAnyParkingPermitCooldownListener(this);
        if (_levelViews.Count == 0)
            BuildRows();
        else
            CheckStatus();

        // A climb left from the last showing would go on moving the list and road after they are
        // placed below.
        _climb?.Kill();
        ProgressView.Setup(contexts);
        Road.Park(Level, _levelViews.Count);
        ScrollPosition = Level / Rows;
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        LevelUp();
    }

    /// <summary>The cells listen for themselves.</summary>
    public void AddListeners()
    {
    }

    public void RemoveListeners()
    {
    }

    public void OnAnyBattlePassPremiumClaimed(GameEntity entity) => CheckStatus();

    public void OnAnyParkingPermitCooldown(GameEntity entity, double value) => _timeLeft.Show(SeasonEndLabel, value);

    public void LevelUp()
    {
        // After the season's end, neither the payment nor the level would be saved.
        if (!Contexts.game.isParkingPermitLevelAvailable || !Contexts.game.isBattlePassAvailable)
            return;

        // Read before paying, since the purchases may finish the pass and the climb to its last
        // reward should still play.
        var opensRewards = !PermitService.IsFinished;
        // Each purchase lowers the balance and may cover many levels at once, so the loop ends
        // when the next level costs more than is left.
        while (PermitService.CanAffordNextLevel)
            PermitService.BuyNextLevel();

        ProgressView.Setup(Contexts);
        _levelViews.ForEach(label => label.CheckStatus());
        // The purchases also trigger TokenLevelReadySystem, but by now no further level is
        // affordable, so it does not set the mark again.
        Contexts.game.isParkingPermitLevelAvailable = false;
        if (opensRewards)
            Climb();
    }

    private void Climb()
    {
        // Levels can go on past the list. With 20 entries and 20 rows, level 23 still scrolls to
        // 1, the top.
        var position = Math.Min(Level, PermitService.Config.LevelPoints.Length) / Rows;
        // After a quarter of a second the celebration plays, then list and road move together for
        // one second.
        _climb = Tween.Sequence()
            .AppendInterval(ClimbDelay)
            .AppendCallback(ProgressView.Celebrate)
            .Append(Tween.To(() => ScrollPosition, value => ScrollPosition = value, position, ClimbSeconds))
            .Join(Road.DriveTo(Level, ClimbSeconds))
            .SetTarget(this);
    }

    private void BuildRows()
    {
        // Both tracks are sorted by level and paired by index, so premium needs at least as many
        // rewards as free.
        var (free, premium) = (PermitService.RewardsOf(PermitType.Free), PermitService.RewardsOf(PermitType.Premium));
        // Counts down because the first row made is the top one, which leaves level 1 at the
        // bottom. The view lists are in that order too, highest level first.
        for (var index = free.Length - 1; index >= 0; index--)
        {
            var row = Assets.Instantiate<PermitRewardUiViewCell>(cache: true, PermitRewardUiViewCell.AssetName, ScrollRect);
            row.Setup(Contexts, free[index], index, premium[index]);
            _views.AddRange([row.FreemiumView, row.PremiumView]);
            _levelViews.Add(row.LevelView);
        }

        // The list is scrolled before the frame's layout has given it a height.
        ScrollRect.SceneObject.RequireComponent<StackLayout>().Arrange();
    }

    private void CheckStatus()
    {
        _views.ForEach(cell => cell.CheckStatus());
        _levelViews.ForEach(label => label.CheckStatus());
    }
}
