/*
 * Moves one position between 0 for off and 1 for on in OnLateUpdate, then derives the track's
 * colours and the knob's place from it.
 */
namespace Tarvello.Content;

/// <summary>Slides a switch's knob, and colours its track, after its toggle.</summary>
sealed class SwitchLook(Toggle toggle, Image track, UiRect knob) : Component
{
    const float SlideSeconds = 0.12f;

    /// <summary>
    /// Null makes the next update jump straight to the toggle's state instead of sliding.
    /// </summary>
    float? position;

    protected override void OnDisable() => position = null;

    protected override void OnLateUpdate()
    {
        float wanted = toggle.IsOn ? 1 : 0, step = Clock.UnscaledDeltaTime / SlideSeconds;
        var on = position is { } now ? now + Math.Clamp(wanted - now, -step, step) : wanted;
        position = on;

        Paint from = Tone.Grey.Face, to = Tone.Mint.Face;
        track.Paint = new(Color.Lerp(from.Top, to.Top, on), Color.Lerp(from.Bottom, to.Bottom, on));
        // On a track of 120 by 60, the knob runs from -30 to 30.
        knob.AnchoredPosition = new((on - 0.5f) * (Owner.Rect.Width - Owner.Rect.Height), 0);
    }
}
