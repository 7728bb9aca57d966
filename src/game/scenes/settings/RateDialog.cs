/*
 * Builds the modal dialog that asks for a rating, with a portrait, a message, a row of stars, a
 * comment field and the buttons for the possible next steps. The RateWindow is made first, because
 * the buttons call it, and receives the finished nodes afterwards. The comment field and the send
 * button unfold together under an animator of their own, apart from the one that opens and closes
 * the dialog.
 */
namespace Vorlik.Game.Scenes;

/// <summary>A character asking for stars, and the comment field that unfolds under few of them.</summary>
static class RateDialog
{
    const int StarCount = 5;

    public static Node Build(out RateWindow window)
    {
        // Lambdas can't capture an out parameter, so the star handlers use this local, which
        // refers to the same window.
        RateWindow rate = window = new RateWindow
        {
            SpritePersons = [Art.Get("portraits/Vorlik"), Art.Get("portraits/Mary")],
            StarOn = Art.Get("icons/star"),
            StarOff = Art.Get("icons/star-empty"),
        };
        // Star nodes are named from 1 but RateButton counts from 0: the third star is "Star 3" and
        // passes 2.
        Node dialog = Dialog(rate, "Startscreen.Rate",
            CloseButton(rate.CloseRateWindow),
            new Node("Asker").Sized(192, 192).Holding(
                Picture("kit/inset", 192).Holding(Picture("kit/rays", 192)),
                Fitted("portraits/Vorlik", 180).At(0, 3).Out(out Image person)),
            Field(Ink.Dark(24), DialogInnerWidth, 104).Out(out Label message),
            Row(8, Enumerable.Range(0, StarCount).Select(star =>
                Tappable($"Star {star + 1}", () => rate.RateButton(star), Picture("icons/star-empty", 68))))
                .Keep(out Node stars),
            CommentField().Keep(out Node comment),
            Row(
                QuietButton("Later", rate.Later).Keep(out Node later),
                GoButton("Rate.Sent", rate.SendButton).Keep(out Node send),
                GoButton("Rate.Next", rate.YesBtn).Keep(out Node toStore),
                OkButton(rate.CloseRateWindow2).Keep(out Node done)));

        rate.LaterButton = later;
        rate.StoreButton = toStore;
        rate.DoneButton = done;
        rate.Person = person;
        rate.RateText = message;
        rate.StarsPanel = stars;
        rate.Stars = stars.GetAll<Image>();
        // This animator sits on an extra node because its clips act on two others, the comment
        // field and the send button.
        rate.InputFieldAnimator = dialog.Add(new Node("Unfolding").Animated(new()
        {
            ["SubstractDisappear"] = Clip.Still with { Apply = _ => comment.Active = send.Active = false },
            ["SubstractAppear"] = new Clip(0.2f) { Apply = Unfold },
        })).Get<Animator>();

        // Dialog must have run by now, as the animator and its Open and Close states are taken
        // from the window. "DisappearAll" is a copy of Close, so its Ended callback leaves the
        // plain Close state as it was.
        rate.RateWindowAnimator = rate.WindowAnimator!;
        AnimatorController states = rate.RateWindowAnimator.Controller;
        states["AppearAll"] = states["Open"];
        states["DisappearAll"] = states["Close"] with { Ended = rate.CloseAfterAnimation };
        return dialog;

        // Both nodes are switched on at every step, since "SubstractDisappear" leaves them
        // inactive, and share one pose so that they move as one.
        void Unfold(float t)
        {
            comment.Active = send.Active = true;
            comment.Pose = send.Pose = Motion.SpringIn(t);
        }
    }

    /// <summary>
    /// The typed text and the prompt have the same size and lie in the same field; TextField
    /// receives both, one as its label and one as its placeholder.
    /// </summary>
    static Node CommentField()
    {
        TextStyle style = Ink.Dark(20) with { Align = TextAlign.Start };
        return Picture("kit/field", DialogInnerWidth, 104).Named("Comment")
            .Holding(
                Field(style, DialogInnerWidth - 32, 88).Out(out Label typed),
                Field(style with { Color = Palette.Brown }, DialogInnerWidth - 32, 88).Reading("Rate.Comment")
                    .Keep(out Node prompt))
            .With(new TextField { Label = typed, Placeholder = prompt });
    }
}
