/*
 * Builds the mini-game menu from the Modes table. Catalogue turns the table into mode data with
 * icons, Describe finds the title and blurb for each entry, and ModeCard makes the card and its
 * controller, which Build collects in an array for the menu controller. The table's order is the
 * order of the cards, their printed numbers and that array. PlayChip and Hero only add decoration.
 */
using System.Numerics;
using DataLoader.Runtime;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes;

/// <summary>
/// The mini-game menu scene "GameMenu": the title, one big card per game (its picture, its name and blurb from the
/// Minigame table, a play chip) that pulse one after the other, the back button and a hero hopping at the bottom.
/// </summary>
internal static class GameMenuScene
{
    public static readonly Vector2 CardSize = new(940f, 350f);
    public const float CardGap = 32f;
    /// <summary>
    /// Distance from the top of the screen to the first card's upper edge.
    /// </summary>
    public const float CardsTop = 470f;
    public const float TileSize = 290f;

    // The catalogue of modes: picture id, the button's mode name (its scene name once spaces go), the accent.
    private static readonly (string Id, string ModeName, ModeGameType Type, ButtonStyle Style)[] Modes =
    [
        ("G_1", "Platform", ModeGameType.Platform, Theme.Primary),
        ("G_2", "DoReMi", ModeGameType.MusicBeat, Theme.Grapey),
        ("G_3", "Sound Challenge", ModeGameType.SoundChallenge, Theme.Info),
    ];

    public static void Build(Scene scene)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen("GameMenuCanvas");
        var controller = Ui.Node(root, nameof(GameMenuMiniController), Vector2.Zero).GameObject.AddComponent<GameMenuMiniController>();

        controller.btnBack = Ui.IconButton(root, "btnBack", "Back", Theme.Info, 120f).Anchor(UiLayout.TopLeft, UiLayout.Center).At(100, -100);
        Ui.Title(root, "txtTitle", "Mini-games", 124f, size: new Vector2(820, 180)).Anchor(UiLayout.Top).At(0, -150);
        Ui.Label(root, "txtHello", "Pick a game and have fun!", 50f, Theme.OnColor, size: new Vector2(1000, 76))
            .Anchor(UiLayout.Top).At(0, -326);
        Ui.Panel(root, "Underline", new Vector2(220, 14), Theme.Sunshine, 7f, raycast: false).Anchor(UiLayout.Top).At(0, -410);

        var catalogue = Catalogue();
        // The catalogue is filled by walking Modes from the start, so index i means the same game
        // in both, and the array length follows the table.
        var buttons = new ModeSelectController[catalogue.data.Count];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (id, _, _, style) = Modes[i];
            var (title, blurb) = Describe(id);
            // Half a card is added because the card is placed by its centre. Cards are 350 high
            // with gaps of 32, so the centres fall at -645, -1027 and -1409.
            var y = -CardsTop - CardSize.Y / 2f - i * (CardSize.Y + CardGap);
            buttons[i] = ModeCard(root, catalogue.data[i], title, blurb, style, y, i);
        }
        controller.modePlayGameControllers = buttons;
        Hero(root);
    }

    private static ModeGameData Catalogue()
    {
        var data = new ModeGameData();
        foreach (var (id, modeName, type, _) in Modes)
        {
            var icon = ThemeArt.LoadSprite("QuibbetUI/MiniGame/" + id);
            // Both icon fields receive the same sprite.
            data.data.Add(new ModeElementData { modeType = type, modeIcon = icon, modeIconNew = icon, modeName = modeName });
        }
        return data;
    }

    // The name and blurb players read come from the shipped Minigame table; a build without it shows the mode name.
    private static (string Title, string Blurb) Describe(string id)
    {
        // Inactive loaders count too, and the result is null when no loader exists, for instance
        // if this scene is opened without the boot scene.
        var loader = EngineObject.FindFirstObjectByType<DataConfigLoader>(includeInactive: true)?.miniGameDataRemoteLoader;
        // A missing row may show up as null or as KeyNotFoundException; both fall through to the
        // mode name and an empty blurb. Other exceptions pass to the caller.
        try
        {
            if (loader is not null && loader.GetMiniGameDataConfig(id) is { } config) return (config.name, config.description);
        }
        catch (KeyNotFoundException)
        {
        }
        // The id must be one from Modes, since a failed Find would return a default tuple with a
        // null name.
        var mode = Array.Find(Modes, m => m.Id == id).ModeName;
        return (mode, "");
    }

    // The pulse scales the card's root while a press scales its face, so the two never fight over one scale.
    private static ModeSelectController ModeCard(RectTransform parent, ModeElementData mode, string title, string blurb,
        ButtonStyle style, float y, int index)
    {
        var sceneName = ModeSelectController.SceneNameOf(mode.modeName);
        // A central pivot makes the pulse grow evenly to all sides.
        var rootNode = Ui.Node(parent, "Mode" + sceneName, CardSize).Anchor(UiLayout.Top, UiLayout.Center).At(0, y);
        var face = Ui.Node(rootNode, "Face", Vector2.Zero).Stretch();
        var card = Ui.Card(face, "Card", CardSize);
        card.Stretch();
        // Relies on Ui.Card making a child called Body that has an Image; it becomes the button's
        // target graphic below.
        var body = card.Find("Body")!.GameObject.GetComponent<Image>()!;

        // The tile is set 40 in from the card's left edge: -470 + 40 + 145 = -285, so it covers
        // -430 to -140.
        var tileX = -CardSize.X / 2f + 40f + TileSize / 2f;
        Ui.Panel(card, "TileLip", new Vector2(TileSize, TileSize), style.Lip, 48f, raycast: false).At(tileX, -8);
        Ui.Panel(card, "Tile", new Vector2(TileSize, TileSize), style.Fill, 48f, raycast: false).At(tileX, 0);
        var picture = Ui.NewImage(card, "Picture", new Vector2(TileSize - 36f, TileSize - 36f));
        picture.Sprite = mode.modeIcon;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.At(tileX, 0);
        // The disc sits 30 in from the tile's top left corner on both axes, at (-400, 115), and
        // the digit below repeats the same sum.
        Ui.Panel(card, "Number", new Vector2(76, 76), Color.White, 38f, raycast: false).At(tileX - TileSize / 2f + 30f, TileSize / 2f - 30f);
        Ui.Label(card, "txtNumber", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 46f, style.Lip,
            size: new Vector2(76, 76)).At(tileX - TileSize / 2f + 30f, TileSize / 2f - 30f);

        // The text column starts 40 right of the tile, at -100, and ends 40 short of the card's
        // edge, at 430. That leaves 530 units, centred on 165.
        var textLeft = tileX + TileSize / 2f + 40f;
        var textWidth = CardSize.X / 2f - 40f - textLeft;
        var textX = textLeft + textWidth / 2f;
        var name = Ui.Label(card, "txtName", title, 64f, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(textWidth, 84));
        name.Weight = 1.4f;
        // A name still too wide when the shrinking stops at size 40 runs past the column rather
        // than wrapping. From 64 that takes at most twelve steps.
        name.HorizontalOverflow = HorizontalWrapMode.Overflow;
        // Long names get smaller type rather than a second line.
        while (name.PreferredWidth > textWidth && name.FontSize > 40f) name.FontSize -= 2f;
        name.At(textX, 120);
        Ui.Label(card, "txtBlurb", blurb, 34f, Theme.InkSoft, TextAnchor.UpperLeft, new Vector2(textWidth, 150)).At(textX, 0);
        // The chip is 240 wide, so adding 120 lines its left edge up with the text column.
        PlayChip(card, style, new Vector2(textLeft + 120f, -CardSize.Y / 2f + 62f));

        // The button components sit on the root and the press effects on the face inside it, so a
        // press changes the face and leaves the root's scale to the pulse.
        var std = rootNode.GameObject.AddComponent<Button>();
        std.TargetGraphic = body;
        std.Colors = ButtonStyle.StateTints;
        Ui.AddPressEffects(face.GameObject);
        var button = rootNode.GameObject.AddComponent<UIButton>();
        var controller = rootNode.GameObject.AddComponent<ModeSelectController>();
        controller.modeName = mode.modeName;
        controller.btnClick = button;
        return controller;
    }

    // Shows the card is tappable; the whole card takes the tap.
    private static void PlayChip(RectTransform card, ButtonStyle style, Vector2 at)
    {
        var chip = Ui.Node(card, "Play", new Vector2(240, 80)).At(at.X, at.Y);
        // The opposite insets of 8 shift the lip without changing its size, so a strip of it shows
        // beyond the face.
        Ui.Panel(chip, "Lip", Vector2.Zero, style.Lip, 40f, raycast: false).Stretch(0, -8, 0, 8);
        Ui.Panel(chip, "Face", Vector2.Zero, style.Fill, 40f, raycast: false).Stretch();
        // The icon covers -82 to -42 and the label box -38 to 82, so together they are centred on
        // the chip.
        Ui.Icon(chip, "Icon", "Play", 40f, style.Content).At(-62, 0);
        var label = Ui.Label(chip, "Label", "Play", 40f, style.Content, size: new Vector2(120, 80));
        label.Weight = 0.8f;
        label.At(22, 0);
    }

    private static void Hero(RectTransform root)
    {
        var ground = Ui.Panel(root, "Hill", new Vector2(1400, 300), Theme.Mint, 150f, raycast: false).Anchor(UiLayout.Bottom).At(0, -140);
        Ui.Panel(ground.Transform, "HillTop", new Vector2(1400, 40), Theme.MintDark.WithAlpha(0.35f), 20f, raycast: false)
            .Anchor(UiLayout.Top).At(0, 0);
        var bean = Ui.Icon(root, "Bean", "QuibbetUI/Platform/Bean", 170f).Anchor(UiLayout.Bottom).At(-360, 120);
        // The target height is read from the position just set, so the anchoring has to come
        // first. The friend uses another height and duration, which keeps the two from hopping in
        // step.
        bean.Transform.DOLocalMoveY(bean.Transform.LocalPosition.Y + 30f, 0.55f).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo);
        var friend = Ui.Icon(root, "Zap", "QuibbetUI/Platform/Zap", 150f).Anchor(UiLayout.Bottom).At(360, 120);
        friend.Transform.DOLocalMoveY(friend.Transform.LocalPosition.Y + 24f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Ui.Label(root, "txtHint", "Tap a game to play", 44f, Theme.OnColor, size: new Vector2(600, 70)).Anchor(UiLayout.Bottom).At(0, 60);
    }
}
