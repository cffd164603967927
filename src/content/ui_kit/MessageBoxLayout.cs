using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Content.UiKit;

/// <summary>The look of the message box, which the menu and every race scene build above their uppermost dimmer.</summary>
public static class MessageBoxLayout
{
    private const float MedallionSize = 136;
    private const float PanelWidth = 640;

    // The panel hangs from just below the middle of the screen, where a reward bursts, so that the burst rises from
    // its medallion and leaves the words below it clear. A long text lets it grow upward once it nears the bottom.
    private const float PanelTop = -4;
    private const float TextTop = 76, TextTopUnderPlate = 96, TextInset = 40, TextSize = 24, MostTextHeight = 152;
    private const float NoteHeight = 36, NoteGap = 8, Gap = 32;

    public static MenuMessageManager Build(SceneObject canvas, bool isMenu)
    {
        var fader = Kit.Fader(canvas, "MessageBox");
        fader.changeSpeed = 6;
        var box = fader.Object.Add(new MenuMessageManager { isMenu = isMenu, panelMessageBoxFader = fader });
        Kit.Dimmer(fader.targetObj, alpha: 0);

        var panel = Kit.Panel(fader.targetObj, PanelWidth, 0);
        panel.Rect().Pivot = Anchor.Top;
        Kit.Image(panel, Skins.Streak).Colored(Theme.Accent).Across(Anchor.Top, 2, inset: 12);
        BuildMedallion(box, Kit.Node(panel, "Medallion").CenteredOn(Anchor.Top, 0, 4));
        box.lblMessage = Kit.Text(panel, null, TextSize).Across(Anchor.Top, MostTextHeight, inset: TextInset);
        box.lblMessage.Alignment = new(0.5f, 1);
        box.lblPassiveMessage = Kit.Note(panel, null).Across(Anchor.Bottom, NoteHeight, inset: TextInset);
        box.btnMessageClose = Kit.CloseButton(panel, box.OnCloseButtonClicked).At(Anchor.TopRight, -12, -12).Object;

        var ok = box.btnMessageOKParent = Kit.Node(panel, "OK", 224, Theme.ButtonHeight).At(Anchor.Bottom, 0, Theme.Margin);
        box.btnMessageOKBlack = Kit.SecondaryButton(ok, null, box.OnOKButtonClicked).Object;
        box.btnMessageOKGreen = Kit.GoButton(ok, null, box.OnOKButtonClicked).Object;
        box.lblMessageOK = Kit.Heading(ok, null, 27).Stretched(20, 3, 20, 5);
        panel.Add(new EachFrame(() => FitToText(box, panel.Rect(), fader.targetObj.Rect())));
        return box;
    }

    // As tall as its text and what shows below it, so that one line gets a small box.
    private static void FitToText(MenuMessageManager box, UiRect panel, UiRect screen)
    {
        float textTop = box.imgPromotionBg.Object.ActiveSelf ? TextTopUnderPlate : TextTop;
        box.lblMessage.Object.Rect().AnchoredPosition = new(0, -textTop);

        float below = Theme.Margin + (box.btnMessageOKParent.ActiveSelf ? Theme.ButtonHeight : 0);
        if (box.lblPassiveMessage.Text.Length > 0)
        {
            box.lblPassiveMessage.Object.Rect().AnchoredPosition = new(0, below + NoteGap);
            below += NoteGap + NoteHeight;
        }

        float height = textTop + box.lblMessage.TextSize.Y + Gap + below;
        float lowestBottom = Theme.Margin - screen.Rect.Height / 2;
        panel.Size = new(PanelWidth, height);
        panel.AnchoredPosition = new(0, MathF.Max(PanelTop, lowestBottom + height));
    }

    // A plain sign sits on the panel's edge; the larger plate of a reward covers it.
    private static void BuildMedallion(MenuMessageManager box, SceneObject place)
    {
        var sign = Kit.Image(place, Skins.Knob, 72, 72).Colored(Theme.Slate).Object;
        Kit.Backdrop(sign, Skins.RoundGloss);
        Kit.Icon(sign, Icons.Info, 40);

        box.imgPromotionBg = Kit.Image(place, Skins.Knob, MedallionSize, MedallionSize);
        var plate = box.imgPromotionBg.Object;
        Kit.Backdrop(plate, Skins.Disc, Theme.Night.WithAlpha(0.6f)).Stretched(6);
        Kit.Rays(plate, MedallionSize * 1.9f, Theme.Gold.WithAlpha(0.5f)).Additive();
        Kit.Backdrop(plate, Skins.RoundGloss);

        SceneObject Reward(Sprite picture) => Kit.Icon(plate, picture, 120).Object;
        var (cash, gold) = (Icons.CashPiles.Select(Reward).ToArray(), Icons.GoldPiles.Select(Reward).ToArray());
        (box.imgPromotionCash1x, box.imgPromotionCash2x, box.imgPromotionCash3x) = (cash[0], cash[1], cash[2]);
        (box.imgPromotionCash4x, box.imgPromotionCash5x) = (cash[3], cash[4]);
        (box.imgPromotionGold1x, box.imgPromotionGold2x, box.imgPromotionGold3x) = (gold[0], gold[1], gold[2]);
        (box.imgPromotionGold4x, box.imgPromotionGold5x) = (gold[3], gold[4]);
        box.imgPromotionKey = Reward(Icons.Key);
    }
}
