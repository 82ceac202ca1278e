/*
 * Registers and builds four inventory templates: the slot, the stack under the pointer, the
 * tooltip and the dialog for splitting a stack. Each builder creates the widgets, catches the
 * changing ones with As, and passes them to the controller it attaches to the root. Slot and
 * dragged stack share their side, icon size, Well and Amount, so a stack looks the same while it
 * is dragged.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Screens;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Slots;

/// <summary>A slot, the dragged stack, its tooltip and the dialog that splits it.</summary>
public static class SlotTemplates
{
    private const float SlotSide = 144;
    private const float IconSide = 104;

    public static void Register()
    {
        Assets.AddTemplate("Templates/ItemHolderSlot", Slot);
        Assets.AddTemplate("Templates/InventoryDraggableItem", DraggedStack);
        Assets.AddTemplate("Templates/ItemHolderTooltip", Tooltip);
        Assets.AddTemplate("Templates/MoveToInventoryPanel", SplitDialog);
    }

    /// <summary>
    /// The well is inset by 4, so the rim plate behind it shows as a border of that width, and the
    /// view recolours the border through Background. That leaves a well of 136, with 16 around the
    /// 104 wide icon.
    /// </summary>
    private static SceneObject Slot()
    {
        var slot = Group(
            "ItemHolderSlot",
            Shadow(Space.Medium),
            Plate(Theme.Line, Space.Medium).Stretched().As(out var rim),
            Well().Stretched(4).Holding(Image(IconSide, IconSide).As(out var icon)),
            Image(40, 40).Pinned(Spot.TopLeft, Space.Tiny, -Space.Tiny).As(out var category),
            Amount().As(out var amount));
        // The badge's MainRoot is the category image's own object, so the badge governs that
        // corner and not the whole slot. Add below both attaches it and returns it for the
        // controller.
        var badge = new ItemCategoryIconWidgetView { MainRoot = category.Owner, CategoryIcon = category };

        return slot.Sized(SlotSide, SlotSide).With(new UILongTap(), new ItemHolderSlotViewController
        {
            MainRoot = slot.Owner,
            Background = rim,
            ItemIcon = icon,
            ItemAmountLabel = amount,
            ItemCategoryWidgetView = category.Owner.Add(badge),
        }).Owner;
    }

    /// <summary>
    /// The controller sits on the outer group of fixed size, while its MainRoot is the translucent
    /// face inside.
    /// </summary>
    private static SceneObject DraggedStack()
    {
        var ghost = Group(
            "InventoryDraggableItem",
            Well().Stretched().As(out var face)
                .Holding(Image(IconSide, IconSide).As(out var icon), Amount().As(out var amount)));
        face.Alpha = 0.85f;
        return ghost.Sized(SlotSide, SlotSide)
            .With(new InventoryDraggableItem { MainRoot = face.Owner, IconSprite = icon, AmountLabel = amount }).Owner;
    }

    /// <summary>
    /// The root is 228 high and the card 176, so 52 stays empty under the card. It starts at an
    /// alpha of 0 and remains unseen until something raises that.
    /// </summary>
    private static SceneObject Tooltip()
    {
        // A tooltip is lifted by a share of its height; the spare room below the card clears the slot.
        var root = Group("ItemHolderTooltip", Card(520, 176).Pinned(Spot.Top).Holding(
            Body().InBold().OneLine().FromTop(Space.Small, 52, Space.Medium, Space.Medium).As(out var name),
            Caption().Stretched(Space.Medium, 72, Space.Medium, Space.Small).As(out var description)));
        return root.Sized(520, 228).Set(w => w.Alpha = 0)
            .With(new ItemHolderTooltip { MainRoot = root.Owner, NameLabel = name, DescriptionLabel = description })
            .Owner;
    }

    /// <summary>
    /// MainRoot is the card and not the whole layer, so the veil is no part of what the panel
    /// treats as its root. From the top of the card, the description ends at 228, the amount takes
    /// 256 to 326, and the slider starts at 340. At 716 wide, the slider leaves 72 on either side.
    /// </summary>
    private static SceneObject SplitDialog()
    {
        const float TextLeft = 260;
        var root = Layer("MoveToInventoryPanel", Veil(), Card(860, 580).As(out var card).Holding(
            Well().Sized(180, 180).Pinned(Spot.TopLeft, Space.Huge, -Space.Huge)
                .Holding(Image(140, 140).As(out var icon)),
            Title().OneLine().Aligned(Spot.Left).FromTop(Space.Huge, 64, TextLeft, Space.Huge).As(out var name),
            Caption().Aligned(Spot.TopLeft).FromTop(120, 108, TextLeft, Space.Huge).As(out var description),
            Title().FromTop(256, 70).As(out var amount),
            SliderBar(716, out var slider).Pinned(Spot.Top, y: -340),
            Row(
                Space.Medium,
                TextButton("ui-split_cancel", look: ButtonLook.Quiet).Controlled(out var cancel),
                TextButton("ui-split_move").Controlled(out var ok)).Pinned(Spot.Bottom, y: Space.Huge)));

        // The depth goes on the root so that it applies to veil and card together.
        root.Depth = ShowParameters.DialogDepth;
        return root.With(new MoveToInventoryPanel
        {
            MainRoot = card.Owner,
            OkButton = ok,
            CancelButton = cancel,
            IconSprite = icon,
            ItemNameLabel = name,
            ItemDescriptionLabel = description,
            AmountLabel = amount,
            ScrollBar = slider,
        }).Owner;
    }

    // Dark enough for the white icons of tools, light enough for the pictures of goods.
    private static Sprite Well() => Plate(Theme.FaintInk, 20);

    /// <summary>
    /// Makes a new label on each call, anchored to the bottom edge and aligned right, so a longer
    /// number grows to the left over the icon.
    /// </summary>
    private static Label Amount() =>
        Body().InBold().OneLine().OverWorld().Aligned(Spot.Right).FromBottom(Space.Tiny, 44, Space.Small, Space.Small);
}
