using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The main screens' own widgets for templates, on top of the shell skin's: text fields, sliders, icon buttons and widgets moved by code.</summary>
public static class ScreensBuild
{
    /// <summary>A framed text field: tap it and type; the value shows on its label.</summary>
    public static UIInput Input(Component parent, string name, UIPlace place, int depth, int limit)
    {
        UISprite frame = UIBuild.Sprite(parent, name, "frame_cell", place, depth);
        frame.gameObject.AddComponent<BoxCollider>();
        UILabel text = UIBuild.Label(frame, "text", UIPlace.Centre(UISize.Parent(1f, -24f), UISize.Parent(1f, -8f)), 28, depth + 1);
        UIInput field = frame.gameObject.AddComponent<UIInput>();
        field.label = text;
        field.characterLimit = limit;
        return field;
    }

    /// <summary>
    /// A box that asks for a name over what is under it: a shade, a frame with the prompt, the field and the
    /// tip of a refused name (hidden); its buttons are the caller's, in the frame it returns.
    /// </summary>
    public static UISprite NameBox(UIWidget root, string name, string promptKey, string tipKey, out UIWidget box, out UIInput field, out UILabel tip)
    {
        box = UIBuild.Box(root, name, UIPlace.Fill());
        UIBuild.Shade(box, 0.5f).depth = 9;
        UISprite frame = UIBuild.Sprite(box, "frame", "panel", UIPlace.Centre(560f, 300f), 10);
        UIBuild.Label(frame, "prompt", UIPlace.At(UIPivot.Top, 0f, 24f, 500f, 40f), 28, 11, UILabelAlignment.Center).SetKey(promptKey);
        field = Input(frame, "field", UIPlace.At(UIPivot.Top, 0f, 84f, 400f, 56f), 11, 12);
        tip = UIBuild.Label(frame, "tip", UIPlace.At(UIPivot.Top, 0f, 150f, 520f, 32f), 22, 11, UILabelAlignment.Center);
        tip.SetKey(tipKey);
        tip.color = new Color(0.75f, 0.15f, 0.1f);
        tip.gameObject.SetActive(false);
        return frame;
    }

    /// <summary>A name box's OK and Cancel, side by side at the foot of the frame <see cref="NameBox"/> returns.</summary>
    public static (UIButton ok, UIButton cancel) NameBoxButtons(UISprite frame, string okName, string cancelName)
    {
        UIButton ok = UIBuild.Button(frame, okName, "btn_green", UIPlace.At(UIPivot.Bottom, -110f, -24f, 190f, 56f), 12, out UILabel okCaption);
        okCaption.SetKey(UIConfirmationBox.ATips);
        UIButton cancel = UIBuild.Button(frame, cancelName, "btn_red", UIPlace.At(UIPivot.Bottom, 110f, -24f, 190f, 56f), 12, out UILabel cancelCaption);
        cancelCaption.SetKey(UIConfirmationBox.CTips);
        return (ok, cancel);
    }

    /// <summary>A slider: a track inside a box tall and wide enough for its thumb, which follows the value; a press anywhere on the box sets it.</summary>
    public static UISlider Slider(Component parent, string name, UIPlace place, int depth)
    {
        UIWidget box = UIWidget.Add<UIWidget>(parent, name, place, depth);
        box.gameObject.AddComponent<BoxCollider>();
        UISprite track = UIBuild.Sprite(box, "track", "bar_back", UIPlace.Centre(UISize.Parent(1f, -ThumbWidth), 24f), depth);
        UISprite fill = UIBuild.Sprite(track, "fill", "bar_fill", UIPlace.Fill(), depth + 1);
        fill.color = new Color(0.42f, 0.75f, 0.35f);
        UISlider slider = box.gameObject.AddComponent<UISlider>();
        slider.background = track;
        slider.foreground = fill;
        UISprite thumb = ScreensArt.Sprite(box, "thumb", "slider_thumb", new UIPlace(UIPivot.Left, UIPivot.Center, new Vector2(ThumbWidth / 2f, 0f), ThumbWidth, 40), depth + 2);
        slider.thumb = thumb.transform;
        return slider;
    }

    /// <summary>The slider's thumb is this wide; the track leaves half of it free at each end.</summary>
    public const float ThumbWidth = 28f;

    /// <summary>A round button with an icon of the screens' atlas and a caption under it.</summary>
    public static UIButton IconButton(Component parent, string name, string icon, string captionKey, UIPlace place, int depth)
    {
        UISprite face = ScreensArt.Sprite(parent, name, "menu_button", place, depth);
        face.gameObject.AddComponent<BoxCollider>();
        UIButton button = face.gameObject.AddComponent<UIButton>();
        ScreensArt.Sprite(face, "icon", icon, UIPlace.Centre(48f, 48f, 0f, -6f), depth + 1);
        UILabel caption = UIBuild.Label(face, "caption", UIPlace.At(UIPivot.Bottom, 0f, -2f, UISize.Parent(1f, -4f), 22f), 18, depth + 2, UILabelAlignment.Center);
        caption.color = Color.white;
        caption.effectStyle = UILabelEffect.Outline;
        caption.effectColor = ShellSkin.ink;
        caption.SetKey(captionKey);
        return button;
    }

    /// <summary>A widget without a place, moved and sized by code (a tutorial's hole, the pieces around it).</summary>
    public static T Loose<T>(Component parent, string name, int depth)
        where T : UIWidget, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        T widget = go.AddComponent<T>();
        widget.depth = depth;
        return widget;
    }

    /// <summary>A full-screen box whose pivot is the screen's centre, so that children set in centre coordinates land right.</summary>
    public static UIWidget CentreRoot(Component parent, string name) =>
        UIWidget.Add<UIWidget>(parent, name, UIPlace.Centre(UISize.Parent(1f), UISize.Parent(1f)));
}
