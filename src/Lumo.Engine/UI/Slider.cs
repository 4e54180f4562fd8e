namespace Lumo.Engine;

/// <summary>A value set by pressing or dragging along the object's width.</summary>
public sealed class Slider : Control, IDrag
{
    float current;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Children whose anchors follow the value: the fill's right edge and the handle's place.</summary>
    public SceneObject? Fill { get; set; }
    public SceneObject? Handle { get; set; }

    /// <summary>Raised for every change, by the finger or by code.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotice(value);
            if (current != before) Log.Guard(Changed, current);
        }
    }

    public float Fraction => Max > Min ? Math.Clamp((current - Min) / (Max - Min), 0, 1) : 0;

    public void SetWithoutNotice(float value)
    {
        if (!float.IsNaN(value)) current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsPressed) Value = float.Lerp(Min, Max, (Object.ScreenToLocal(e.Position).X - Object.Rect.Left) / Object.Rect.Width);
    }

    protected override void OnLateFrame()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
