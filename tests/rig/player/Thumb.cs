namespace Tarvello.Rig;

/// <summary>One finger held on the screen and dragged sideways, an event a frame.</summary>
sealed class Thumb
{
    const float GripHeight = 0.3f;

    Vector2 position;
    bool isDown;

    /// <summary>A captured mouse may leave the window; a thumb should be lifted and put back when there is time.</summary>
    public bool IsOffScreen => isDown && (position.X < 0 || position.X > Display.Width);

    /// <summary>Drags by that many pixels; a thumb that is up only comes down in this frame.</summary>
    public void Drag(float pixels)
    {
        // With a sensitivity of 0 no drag would be long enough.
        pixels = float.IsFinite(pixels) ? pixels : 0;
        position = isDown ? position + new Vector2(pixels, 0) : new(Display.Width / 2f, Display.Height * GripHeight);
        Input.QueueTouch(0, isDown ? TouchPhase.Moved : TouchPhase.Began, position);
        isDown = true;
    }

    public void Lift()
    {
        if (isDown)
            Input.QueueTouch(0, TouchPhase.Cancelled, position);
        isDown = false;
    }
}
