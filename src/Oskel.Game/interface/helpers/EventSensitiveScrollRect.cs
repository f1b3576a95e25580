namespace Oskel.Game;

/// <summary>Sits beside a vertical scroll view, and keeps its selected item in sight.</summary>
public sealed class EventSensitiveScrollRect : Component
{
    /// <summary>The room left beyond an item that is brought in, as a share of its height.</summary>
    public const float SCROLL_MARGIN = 0.3f;

    /// <param name="selected">An item whose local y is its centre, measured from the top of the content.</param>
    public void OnUpdateSelected(SceneObject selected)
    {
        var sr = Owner.Get<ScrollView>();
        float content = sr.Content.Height, view = sr.Viewport.Height, travel = content - view;
        if (travel <= 0)
            return;

        float y = selected.LocalPosition.Y, height = Placement.Of(selected).Height;
        float reach = height * (0.5f + SCROLL_MARGIN);
        float bottom = travel * sr.NormalizedPosition.Y - content;
        if (y + height / 2 > bottom + view)
            bottom = y + reach - view;
        else if (y - height / 2 < bottom)
            bottom = y - reach;
        else
            return;
        sr.NormalizedPosition = new Vector2(0, Maths.Clamp01((content + bottom) / travel));
    }
}
