namespace Oskel.Game;

/// <summary>One drawn segment of a track.</summary>
public sealed class TileTrackLine : Component
{
    private const float ModelLength = 10;

    /// <summary>The child that holds the model: centred, 10 units long along x, moved sideways along y.</summary>
    public SceneObject trackModelTransform = null!;

    public bool isInvisible
    {
        get;
        set
        {
            if (value != field)
                trackModelTransform.showModel(!value);
            field = value;
        }
    }

    /// <summary>Stretches the line from one node to the other.</summary>
    public void setTrackLineUsingNodes(TileTrackNode node1, TileTrackNode node2)
    {
        var span = node2.localPosition - node1.localPosition;
        Owner.LocalPosition = (node1.localPosition + span / 2).WithZ(Owner.LocalPosition.Z);
        Owner.LocalRotation = Rotations.AboutZ(Maths.Degrees(MathF.Atan2(span.Y, span.X)));
        Owner.LocalScale = new Vector3(span.Length() / ModelLength, 1, 1);
    }

    /// <summary>Moves the model sideways across the segment.</summary>
    public void setTrackXOffset(float offset) =>
        trackModelTransform.LocalPosition = trackModelTransform.LocalPosition.WithY(offset);

    /// <summary>Thins the line to a share of its width and shifts it along z, to leave room for another.</summary>
    public void narrow(float share, float lift)
    {
        Owner.LocalScale = Owner.LocalScale.WithY(share);
        Owner.LocalPosition += new Vector3(0, 0, lift);
    }
}
