namespace Oskel.Game;

/// <summary>One candle of a tile. It tints the <see cref="MeshVisual"/> on its own object.</summary>
public sealed class Candle : Component
{
    private const int CandlesPerTable = 3;

    /// <summary>The candle's number, 1 to 3, which picks its colours from the tables of <see cref="Values"/>.</summary>
    public int _candleValue = 1;

    public bool isPosANDNeg { get; set; }

    public bool isNegative { get; set; }

    public bool isActive { get; private set; } = true;

    public MeshVisual candleRenderer() => Owner.Get<MeshVisual>();

    public PropertyBlock matPropBlock() => candleRenderer().Properties;

    public void setCandleToActive(bool active)
    {
        isActive = active;
        if (Values.Shared is not { } values)
            return;

        var table = isPosANDNeg ? values.purpleCandleCols : isNegative ? values.blueCandleCols : values.redCandleCols;
        matPropBlock().SetColor(Property.Candle, table[_candleValue - 1 + (active ? 0 : CandlesPerTable)]);
    }
}
