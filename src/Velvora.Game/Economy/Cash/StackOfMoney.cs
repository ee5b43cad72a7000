namespace Velvora.Game.Economy.Cash;

/// <summary>
/// The pile of money that a facility has earned: a grid of columns that starts at this node, whose trigger notices collectors.
/// What the grid has no room for is kept as a bare amount.
/// </summary>
public sealed class StackOfMoney : Component
{
    public required int maxCols;
    public required int maxRows;
    public required int maxHeight;

    /// <summary>Whether an item's scale counts towards the room it takes up.</summary>
    public bool useMoneyScale;

    /// <summary>Fills layer by layer; otherwise column by column.</summary>
    public bool levelFill = true;

    private const float ArrivalSeconds = 0.5f;

    private readonly List<MoneyCollector> collectors = [];
    private readonly List<Money> overflowing = [];
    private GameSession session = null!;
    private List<Money>[] columns = [];
    private Currency currency;
    private Vector3 cellSize;
    private int stackedCount;

    /// <summary>Whether an item has found the grid full since it last had room.</summary>
    private bool hasSpilled;

    /// <summary>Raised with the total to store. A booster is left out of it, since it ends with the game or is applied anew.</summary>
    public event Action<float>? OnMoneyAmountChanged;

    /// <summary>The source of all money on this stack. The owner sets it before <see cref="Initialize"/>.</summary>
    public MoneySourceTarget Placement { get; set; }

    /// <summary>The amount that has no items.</summary>
    public double SavedMoney { get; private set; }

    public bool IsFull => stackedCount >= columns.Length * maxHeight;

    /// <summary>What collecting all of it would pay now. It is added up on demand, so no booster can put it out of step.</summary>
    public float CurrentValue => Total(withBoost: true);

    private MoneyCollector? CurrentCollector => collectors.Find(static collector => collector.IsCanCollect);

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        currency = session.GameData.CurrentCurrency;
        columns = [.. Enumerable.Range(0, maxCols * maxRows).Select(_ => new List<Money>(maxHeight))];
    }

    /// <summary>Adds an amount without an item.</summary>
    public void Add(Price money)
    {
        if (CurrentCollector is { } collector)
        {
            collector.AddMoneyImmediately(money, Placement.ToPlace());
            return;
        }

        SavedMoney += money.value;
        ReportAmount();
    }

    /// <summary>Flies an item to its place on the pile, or hands it to the collector that stands here.</summary>
    public void Add(Money money)
    {
        money.Seize();
        money.Init(Placement);
        if (CurrentCollector is { } collector)
        {
            collector.AddAttract(money, Placement.ToPlace());
            return;
        }

        cellSize = useMoneyScale ? money.size * money.Node.LocalScale : money.size;
        money.Node.SetParent(Node, keepWorldPlace: true);
        money.Node.LocalRotation = Quaternion.Identity;
        if (IsFull)
        {
            // The first that finds no room lands just beyond the grid, as if on a cell of its own; later ones fold in at its foot.
            var target = hasSpilled ? CellCentre(0, 0) : levelFill ? CellCentre(0, maxHeight) : CellCentre(columns.Length, 0);
            hasSpilled = true;
            overflowing.Add(money);
            money.Node.TweenPosition(target, ArrivalSeconds).OnComplete(money.FoldInto(this));
        }
        else
        {
            var index = NextColumn();
            var flight = money.Node.TweenPosition(CellCentre(index, columns[index].Count), ArrivalSeconds);
            if (columns[index] is [.., var below])
            {
                flight.OnComplete(money.CoverOnLanding(below));
            }

            columns[index].Add(money);
            stackedCount++;
        }

        ReportAmount();
    }

    /// <summary>Removes all money without paying it to anybody.</summary>
    public void ForceSetEmpty()
    {
        foreach (var items in columns.Append(overflowing))
        {
            items.ForEach(Discard);
            items.Clear();
        }

        SavedMoney = 0;
        stackedCount = 0;
        hasSpilled = false;
        ReportAmount();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<MoneyCollector>() is { } collector && collector.trigger == other)
        {
            collectors.Add(collector);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        for (var i = collectors.Count - 1; i >= 0; i--)
        {
            if (collectors[i].trigger == other)
            {
                collectors.RemoveAt(i);
            }
        }
    }

    protected override void Update()
    {
        if (stackedCount == 0 || CurrentCollector is not { } collector)
        {
            return;
        }

        var reach = collector.ColliderBounds;
        for (var i = 0; i < columns.Length; i++)
        {
            if (columns[i].Count > 0 && Bounds.Around(CellCentre(i, 1), cellSize).Intersects(reach))
            {
                Collect(columns[i], collector);
            }
        }
    }

    private static double ValueOf(List<Money> items, bool withBoost)
    {
        var total = 0.0;
        foreach (var item in items)
        {
            total += withBoost ? item.Value : item.RawValue;
        }

        return total;
    }

    private static void Discard(Money money) => money.Retire();

    private float Total(bool withBoost)
    {
        var total = SavedMoney + ValueOf(overflowing, withBoost);
        foreach (var column in columns)
        {
            total += ValueOf(column, withBoost);
        }

        return (float)total;
    }

    private void ReportAmount() => OnMoneyAmountChanged?.Invoke(Total(withBoost: false));

    // Columns are only ever taken whole, so the first free cell is always the top of one of them.
    private int NextColumn()
    {
        var best = 0;
        for (var i = 1; i < columns.Length; i++)
        {
            if (levelFill ? columns[i].Count < columns[best].Count : columns[best].Count >= maxHeight)
            {
                best = i;
            }
        }

        return best;
    }

    private Vector3 CellCentre(int column, int layer) => Node.ToWorld(cellSize * new Vector3(column % maxCols, layer, column / maxCols));

    internal void Fold(Money money)
    {
        overflowing.Remove(money);
        SavedMoney += money.Value;
        Discard(money);
        ReportAmount();
    }

    private void Collect(List<Money> column, MoneyCollector collector)
    {
        var place = Placement.ToPlace();
        if (SavedMoney > 0)
        {
            var surplus = new Price(currency, (float)SavedMoney);
            SavedMoney = 0;
            collector.AddMoneyImmediately(surplus, place);
        }

        // Items still on their way into the surplus go along, or their value would stay behind on a pile that looks empty.
        collector.AddAttract(overflowing, place);
        collector.AddAttract(column, place);
        stackedCount -= column.Count;
        hasSpilled = false;
        overflowing.Clear();
        column.Clear();
        ReportAmount();
        if (stackedCount == 0)
        {
            session.Events.Emit(new StackOfMoneyEmptyEvent(this));
        }
    }
}
