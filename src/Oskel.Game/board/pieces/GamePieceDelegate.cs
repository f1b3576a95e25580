namespace Oskel.Game;

/// <summary>A piece's view of the board it stands on.</summary>
public interface GamePieceDelegate
{
    Edge? edgeAtPositionDelta(PositionDelta boardPos);

    TilePiece? tilePieceAtPositionDelta(PositionDelta boardPos);

    int intValForSetting(GameSetting setting);

    bool boolValForSetting(GameSetting setting);
}
