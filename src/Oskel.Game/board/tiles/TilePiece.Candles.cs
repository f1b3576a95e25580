namespace Oskel.Game;

// The candles and flames that show the tile's value, in the colours of its polarity.
public partial class TilePiece
{
    public const TileType PolarityBits = TileType.PivotNegative | TileType.PivotPosNeg;

    /// <summary>A showpiece, whose flame is large at any value.</summary>
    public bool isFeatureTile;

    /// <summary>
    /// In the order in which they light. A one-or-three pivot has four: the single candle, then the group of three.
    /// </summary>
    public List<Candle> candles = [];

    /// <summary>
    /// One flame for each candle of a lane change or a one-or-three pivot. Other tiles use only the first, which grows
    /// with the value.
    /// </summary>
    public List<ParticleEmitter> flameSystems = [];

    public void updateCandlesFromState(TileType type)
    {
        if (type.HasAny(TileType.LaneChange))
            lightLaneChangeCandles();
        else if (type.HasAny(TileType.Pivot1or3))
            lightOneOrThreeCandles();
        else
            lightPivotCandles();
    }

    private void lightLaneChangeCandles()
    {
        bool isLit = !isInvisible && curValue > 0;
        for (int i = 0; i < candles.Count; i++)
        {
            candles[i].setCandleToActive(isLit);
            flameSystems[i].setPlaying(isLit);
        }
    }

    private void lightOneOrThreeCandles()
    {
        for (int i = 0; i < candles.Count; i++)
        {
            bool isLit = i == 0 ? realCurValue == 1 && curUsedValue == 0 : realCurValue == 3 && i > curUsedValue;
            candles[i].setCandleToActive(isLit);
            flameSystems[i].setPlaying(isLit && !isInvisible);
        }
    }

    private void lightPivotCandles()
    {
        for (int i = 0; i < candles.Count; i++)
            candles[i].setCandleToActive(i < curValue);

        if (flameSystems is not [var flame, ..])
            return;

        bool isLit = !isInvisible && curValue > 0;
        if (isLit)
            flame.SizeMultiplier = isFeatureTile ? 2.5f : 0.75f * curValue + 1;
        flame.setPlaying(isLit);
    }

    /// <summary>Takes on the colours of a type, before it is stored.</summary>
    private void showPolarity(TileType newType)
    {
        foreach (var candle in candles)
        {
            candle.isPosANDNeg = newType.HasAny(TileType.PivotPosNeg);
            candle.isNegative = newType.HasAny(TileType.PivotNegative);
        }

        // Until the polarity changes, the flames keep the colours that the template gave them.
        if ((newType & PolarityBits) != (type_ & PolarityBits))
        {
            foreach (var flame in flameSystems)
                flame.StartColor = FlameColors(newType);
        }

        updateEmissionColAndWaterLightSprite(newType);
    }

    private static ColorRange FlameColors(TileType type) => Values.Shared is { } values
        ? type.ByPolarity<ColorRange>(
            red: new(values.redFlameCol1, values.redMatCol),
            blue: new(values.blueFlameCol1, values.blueMatCol),
            purple: new(values.purpleFlameCol1, values.purpleMatCol))
        : Color.Black;
}
