/*
 * Builds the rating prompt and the feedback form, two separate popups. Each template creates its
 * component first, since the buttons are bound to its methods, and then stores in its fields the
 * controls it has to read or change.
 */
namespace Tarvello.Content;

public static class RatingScreens
{
    public static readonly Template Prompt = new("Rating", root =>
    {
        var screen = root.Screen(ScreenOrder.Rating).Add<Rating>();
        screen.animController = root.Add<ClipPlayer>();
        var panel = root.Popup("RATE_US", screen.OnCloseBtnClick);
        panel.Icon(Icons.Heart, 170, Tone.Pink.Face).Owner.Pulses(0.06f);
        panel.Paragraph("RATE_QUESTION", 54);

        var stars = panel.Row(170, 8);
        // The loop variable is new in each round, so each star's click keeps its own number. Stars
        // are added in the same order, which puts star 1 at index 0 of the screen's list and star
        // 5 at index 4.
        foreach (var number in Enumerable.Range(1, 5))
        {
            var button = stars.Group($"Star {number}").Sized(144, 144).Pressable(() => screen.StarClicked(number));
            screen.stars.Add(button.Body.Star(140));
        }

        screen.rateButton = panel.PrimaryButton("RATE", screen.OnBtnRate);
        var others = panel.Row(92);
        others.TextButton("NOT_REALLY", screen.On14StarsClick).Flex();
        others.TextButton("LATER", screen.OnLaterClick).Flex();
    });

    public static readonly Template Form = new("Feedback", root =>
    {
        var screen = root.Screen(ScreenOrder.Feedback).Add<Feedback>();
        screen.animController = root.Add<ClipPlayer>();
        var panel = root.Popup("FEEDBACK", screen.OnCloseBtnClicked);
        panel.Paragraph("FEEDBACK_QUESTION", 54);
        screen.feedbackField = panel.Field("YOUR_MESSAGE", lines: 6);
        screen.emailField = panel.Field("YOUR_EMAIL", icon: Icons.Mail);
        var notSent = panel.Paragraph("FEEDBACK_NOT_SENT", 44);
        (notSent.Color, screen.notSent) = (Palette.Accent, notSent.Owner);
        screen.sendButton = panel.PrimaryButton("SEND", screen.OnBtnSubmitClicked);

        // The red of an empty message lasts only until the player goes back to it.
        var paper = screen.feedbackField.Owner.Get<Image>()!;
        // While the field is being edited the paper is forced to white each frame; otherwise it is
        // assigned its own colour, which leaves a colour set elsewhere untouched.
        root.EachFrame(() => paper.Color = screen.feedbackField.IsEditing ? Color.White : paper.Color);
    });
}
