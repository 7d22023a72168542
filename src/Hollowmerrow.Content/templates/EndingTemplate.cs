using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The ending's screen: the slides with their captions, the press-to-continue marker, the offer, and the score
/// panel that leads back to the title. It waits switched off until the last guardian's death switches it on.</summary>
public static class EndingTemplate
{
    /// <summary>Over the HUD, under the modal screens: the offer opens over the slides.</summary>
    public const int SortOrder = MenuParts.ModalSortOrder - 5;

    /// <summary>Slides show at one and a half canvas units a pixel: three window pixels at the usual size.</summary>
    public static readonly Vector2 SlideSize = new(SlidePainter.Width * 1.5f, SlidePainter.Height * 1.5f);
    public static readonly Vector2 SlideAt = new(0, -30);
    public static readonly Vector2 CaptionAt = new(0, 128);
    public static readonly Vector2 CaptionSize = new(560, 40);
    public static readonly Vector2 ScoreSize = new(300, 168);

    /// <summary>Room between the score's rows and the button under them.</summary>
    public const float ButtonGap = 12;

    public static BossFinalCinematic Build(GameArt art)
    {
        var root = new SceneObject("ending");
        root.Add(new Canvas { SortOrder = SortOrder });
        var black = new SceneObject("black", root.Transform).Add(new UIRect());
        black.Stretch();
        black.Object.Add(new UIImage { Color = art.Palette.Ink });

        var first = EndingSlides.First(art);
        var yes = EndingSlides.Yes(art);
        var image = Slide(root, "slide", first[0]);
        var yesPictures = yes.Select((picture, i) => Slide(root, $"yes picture {i}", picture).Object).ToArray();
        foreach (var picture in yesPictures)
            picture.SetActive(false);
        var caption = MenuParts.Label(root.Transform, "caption", "", UIAlignment.Center, CaptionAt, CaptionSize);
        caption.LineSpacing = 1;
        var marker = MenuParts.HintRow(root.Transform, new Vector2(220, 160), 180, ("UIConfirm", "Continue")).Object;

        var cinematic = root.Add(new BossFinalCinematic
        {
            keys = EndingSlides.FirstKeys,
            keysYes = EndingSlides.YesKeys,
            keysNo = EndingSlides.NoKeys,
            sprites = first,
            spritesYes = yes,
            spritesNo = EndingSlides.No(art),
            spriteQuestion = EndingSlides.Question(art),
            image = image,
            imagesNo = yesPictures,
            text = caption,
            keyButton = marker,
        });
        cinematic.popup = Offer(cinematic);
        cinematic.PanelPlacar = ScorePanel(root, cinematic);
        root.SetActive(false);
        return cinematic;
    }

    private static UIImage Slide(SceneObject root, string name, Image picture)
    {
        var rect = new SceneObject(name, root.Transform).Add(new UIRect());
        rect.Place(UIAlignment.Center, SlideAt, SlideSize);
        return rect.Object.Add(new UIImage { Image = picture, RaycastTarget = false });
    }

    /// <summary>The question has no way out but an answer: its back key does nothing.</summary>
    private static Popup Offer(BossFinalCinematic cinematic)
    {
        var popup = PopupTemplate.Build("EndingQuestion", blockBackButton: true, yesKey: "EndingAccept", noKey: "EndingRefuse");
        popup.OnConfirm.Add(cinematic, () =>
        {
            cinematic.PressYes();
            popup.CloseScreen();
        });
        popup.OnCancel.Add(cinematic, () =>
        {
            cinematic.PressNo();
            popup.CloseScreen();
        });
        return popup;
    }

    private static SceneObject ScorePanel(SceneObject root, BossFinalCinematic cinematic)
    {
        var (panel, level, deaths, time) = RunRecordPanel.Build(root.Transform, "score", ScoreSize, "ScoreTitle");
        var t = panel.Transform;
        var (button, _) = MenuParts.Entry(t, "title button", "BackToTitle", UIAlignment.Top, new Vector2(0, RunRecordPanel.BelowRows + ButtonGap), new Vector2(180, 24));
        MenuParts.HintRow(t, new Vector2(0, (ScoreSize.Y / 2) + MenuParts.HintRowHeight), ScoreSize.X, ("UIConfirm", "Confirm"));
        panel.Object.Add(new FinalScorePanel { cinematic = cinematic, levelText = level, deathText = deaths, timeText = time, btnTitle = button });
        return panel.Object;
    }
}
