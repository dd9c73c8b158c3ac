namespace SixSeats.Game;

/// <summary>The children of a customer's object, by index.</summary>
public enum CustomerPart
{
    Shadow,
    Figure,
    ContentFace,
    SadFace,
    AngryFace,
    IconHolder,
    Unused,
    Coin,
}

/// <summary>
/// Drives one seat's customer through a level: in, order, wait, and out again. A served customer leaves a coin
/// and stays away; one who ran out of patience comes back later for the same order.
/// </summary>
public abstract class CustomerMover(Seat seat) : GameComponent, IUpdatable
{
    /// <summary>How full the patience bar is when the customer turns sad, turns angry, and walks out.</summary>
    internal const float SadAt = 0.5f, AngryAt = 0.95f, LeavesAt = 1;

    /// <summary>How much of the patience bar fills each second while an order of one, two or three dishes waits.</summary>
    internal const float OneDishPatienceRate = 0.06f, TwoDishPatienceRate = 0.04f, ThreeDishPatienceRate = 0.034f;

    internal const float WalkInTime = 6;
    internal const float BubbleOpenTime = 0.5f;

    /// <summary>How long the bubble takes to close as the customer leaves, where a seat does not say otherwise.</summary>
    internal const float UsualBubbleCloseTime = 0.5f;
    private const int WaitingOrderLift = 5;

    private readonly List<SceneObject> icons = [];

    /// <summary>The customer is waiting, and losing patience.</summary>
    private bool isOk;

    /// <summary>The mood is still to come in this visit.</summary>
    private bool isSad = true, isAngry = true;

    /// <summary>The order is still to be drawn.</summary>
    private bool round = true;

    /// <summary>True until the customer has been served.</summary>
    private bool OrderDone = true;

    public Seat Seat => seat;

    public SeatPositions Positions { get; set; } = SeatPositions.Default;

    protected virtual float BubbleCloseTime => UsualBubbleCloseTime;

    protected virtual float IconResetTime => 0.1f;

    private SceneObject Bubble => Scene[seat.Bubble];

    private Sprite PatienceBar => Scene[seat.PatienceBar].Sprite;

    /// <summary>The walk-in.</summary>
    public virtual void CharacterMove11() =>
        Owner.WalkIn(Positions[seat], WalkInTime).Then(this, () => Bubble.ScaleTo(Vector2.One, BubbleOpenTime).Then(this, Arrive));

    /// <summary>
    /// Whether an icon may take one more dish. While the bubble closes only the dish that completes the order is taken,
    /// since anything less would be thrown away with the rest when the customer walks out.
    /// </summary>
    public bool StillTakes(int delivered) => isOk || delivered + 1 == seat.OrderSize(State);

    /// <summary>The last dish of the order has been handed over.</summary>
    public void After_Pop_Collide()
    {
        OrderDone = false;
        State.SuccessCharacter++;
        State.CounterBandy++;
        var coin = Part(CustomerPart.Coin);
        coin.Sprite.Show();
        coin.SwitchButton(on: true);
        coin.SetParent(null);

        // A dish can still arrive while the bubble closes, and then the customer is leaving already.
        if (isOk)
        {
            StopWaiting();
        }
    }

    /// <summary>The start of leaving, served or not.</summary>
    public void CharacterMoveOut1()
    {
        Tutorial.Hide(Level.Row.ArrowsHiddenOnLeaving.AsSpan());

        SortOrderDown();
        Bubble.ScaleTo(Vector2.Zero, BubbleCloseTime).Then(this, WalkOut);
    }

    public void Update()
    {
        if (!isOk)
        {
            return;
        }

        var bar = PatienceBar;
        if (bar.ClipWidth > LeavesAt)
        {
            StopWaiting();
            return;
        }

        if (bar.ClipWidth > SadAt && isSad)
        {
            isSad = false;
            TurnMood(CustomerPart.SadFace, seat.SadVoice, "Sad");
        }

        if (bar.ClipWidth > AngryAt && isAngry)
        {
            isAngry = false;
            TurnMood(CustomerPart.AngryFace, Sounds.Sigh, "Angry");
        }

        bar.ClipWidth += Clock.Delta * PatienceRate(seat.OrderSize(State));
    }

    /// <summary>How much of the patience bar fills each second while an order of so many dishes waits.</summary>
    internal static float PatienceRate(int orderSize) => orderSize switch
    {
        1 => OneDishPatienceRate,
        2 => TwoDishPatienceRate,
        3 => ThreeDishPatienceRate,
        _ => 0,
    };

    protected override void OnStart() => After(seat.FirstArrivalDelay, CharacterMove11);

    protected abstract OrderIcon NewIconScript();

    protected virtual int DrawOrderSize(LevelPlan plan) =>
        plan.FewestDishes == 3 ? 3 : Engine.Random.Next(plan.FewestDishes, plan.MostDishes + 1);

    protected virtual int HighestKind(LevelPlan plan, int orderSize) => plan.HighestKind;

    /// <summary>Whether the icon at a place, from 1, of an order takes the common size, rather than keeping the one its order gives it.</summary>
    protected virtual bool TakesCommonSize(int place, int orderSize) => true;

    /// <summary>The bubble has opened, on the first visit or a later one.</summary>
    protected virtual void Arrive()
    {
        if (round && LevelController.Plan is { } plan)
        {
            PopItemsShow(plan, seat.OrderSize(State) = DrawOrderSize(plan));
        }

        icons.ForEach(icon => icon.Collider.Enabled = true);
        isOk = true;
        SortOrderUp();
    }

    /// <summary>Draws an order of different dishes and hangs its icons in the bubble.</summary>
    protected virtual void PopItemsShow(LevelPlan plan, int orderSize)
    {
        round = false;
        foreach (var dish in Orders.Draw(Engine.Random, orderSize, HighestKind(plan, orderSize)))
        {
            var place = icons.Count + 1;
            var icon = Orders.MakeIcon(dish, seat.Icon(place), Part(CustomerPart.IconHolder), place, orderSize);
            icon.Add(NewIconScript());
            icons.Add(icon);
            if (TakesCommonSize(place, orderSize))
            {
                icon.ScaleTo(Orders.IconScale, 0);
            }

            if (dish.OrderHint is { } hint)
            {
                Tutorial.Show(hint);
            }
        }
    }

    private void StopWaiting()
    {
        isOk = false;
        After(LevelController.Moment, CharacterMoveOut1);
    }

    private void WalkOut()
    {
        // An order left unfinished is wanted whole when the customer comes back.
        seat.Delivered(State) = 0;
        foreach (var icon in icons)
        {
            icon.Collider.Enabled = false;
            icon.ScaleTo(Orders.IconScale, IconResetTime);
        }

        Owner.WalkOut().Then(this, Depart);
    }

    private void Depart()
    {
        Owner.LocalPosition = Walks.Entrance;
        PatienceBar.ClipWidth = 0;
        if (OrderDone)
        {
            State.FailCharacter++;
            State.CounterBandy++;
            ShowFace(CustomerPart.ContentFace);
            isSad = isAngry = true;
            After(seat.ReturnDelay, CharacterMove11);
        }
    }

    private void TurnMood(CustomerPart face, string sound, string mood)
    {
        ShowFace(face);
        Scene.Sound(sound).Play();
        Log.Debug($" Character {seat.Number} in  {mood}  Mood ");
    }

    private void ShowFace(CustomerPart shown)
    {
        for (var face = CustomerPart.ContentFace; face <= CustomerPart.AngryFace; face++)
        {
            Part(face).Sprite.Show(face == shown);
        }
    }

    private void SortOrderUp() => ShiftOrder(WaitingOrderLift);

    private void SortOrderDown() => ShiftOrder(-WaitingOrderLift);

    private void ShiftOrder(int change)
    {
        for (var part = CustomerPart.Shadow; part <= CustomerPart.IconHolder; part++)
        {
            Part(part).SortingOrder += change;
        }
    }

    private SceneObject Part(CustomerPart part) => Owner.Children[(int)part];
}

/// <summary>A mover together with the script of its order icons.</summary>
public abstract class CustomerMover<TIcon>(Seat seat) : CustomerMover(seat)
    where TIcon : OrderIcon, new()
{
    protected sealed override OrderIcon NewIconScript() => new TIcon();
}
