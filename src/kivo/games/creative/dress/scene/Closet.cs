using Orvel.Kivo.Characters;
using static Orvel.Kivo.Characters.GarmentBodyLocationAsset;
using Own = Orvel.Kivo.Art.Games.Creative.Dress;

namespace Orvel.Kivo.DressDragon;

/// <summary>
/// The closet's canvas: a door on each side of the screen with the stacks of garments, and the interface over the dragon: the
/// area that takes the drops, and the picture of a garment just taken off. The doors slide away after the interface has gone.
/// </summary>
static class Closet
{
    /// <summary>Below the navigation, which the game's own controls lie under.</summary>
    const int Order = Navigation.CanvasOrder - 10;

    const float PixelsPerUnit = 1080 / (2 * DressDragonScene.HalfHeight);

    // Doors hang below the top bar's buttons.
    const float DoorDrop = -40;
    const float DoorInset = 6;

    // On a narrower screen the doors are drawn a little smaller, so that the dressed dragon keeps some room between them.
    const float NarrowDoorScale = 0.86f;
    const float NarrowAspect = 4f / 3, WideAspect = 16f / 9;

    /// <summary>Gives the canvas; <paramref name="ui"/> is the interface, which starts hidden, as do the doors.</summary>
    public static SceneObject Create(
        DragonController dragon, GarmentRepository repository, out SceneObject ui, out GarmentsStacksController stacks, out RemovedGarmentController removed)
    {
        var canvas = ScreenCanvas("Closet", Order);
        var layout = canvas.Require<Canvas>();

        var left = Door("LeftDoor", Own.Closet.LeftDoor, layout, leaves: true, Anchor.Left, DoorInset);
        var right = Door("RightDoor", Own.Closet.RightDoor, layout, leaves: false, Anchor.Right, -DoorInset);
        var headStack = Stack(left.Object, Head, (0, 255), dragon, repository);
        var torsoStack = Stack(left.Object, Torso, (0, -5), dragon, repository);
        var feetStack = Stack(left.Object, Feet, (0, -265), dragon, repository);
        var faceStack = Stack(right.Object, Face, (0, 130), dragon, repository);
        var legsStack = Stack(right.Object, Leg, (0, -150), dragon, repository);

        var stacksObject = Group("Stacks");
        stacks = stacksObject.Add(new GarmentsStacksController
        {
            leftDoorGarmentAreaView = left.View,
            rightDoorGarmentAreaView = right.View,
            headStackController = headStack,
            faceStackController = faceStack,
            torsoStackController = torsoStack,
            legsStackController = legsStack,
            feetsStackController = feetStack,
        });

        var picture = Icon("RemovedGarment", null).IgnoringTouches();
        var removedView = picture.Add(new RemovedGarmentView { image = picture.Require<Image>(), soundsTemplate = Speech.Sounds });
        picture.Inactive();
        removed = stacksObject.Add(new RemovedGarmentController { dragonController = dragon, clothesStacksController = stacks, view = removedView });

        ui = Panel("Interface", DragonArea(stacks, removed, dragon), picture);
        return canvas.Child(left.Object.Inactive(), right.Object.Inactive(), ui, stacksObject);
    }

    /// <summary>Covers the dragon from the tip of a hat to the soles of its boots, and its arms held out.</summary>
    static SceneObject DragonArea(GarmentsStacksController stacks, RemovedGarmentController removed, DragonController dragon)
    {
        var (bottom, top) = (DressDragonScene.FeetY - 0.15f, DressDragonScene.FeetY + 3.75f);
        var middle = (bottom + top) / 2 - DressDragonScene.ViewMiddle;
        return Panel("DragonArea").Sized(2.7f * PixelsPerUnit, (top - bottom) * PixelsPerUnit).At(0, middle * PixelsPerUnit).CatchingTouches()
            .With(new DragonDnDHandler { clothesStacksController = stacks, removedGarmentController = removed })
            .With(new FollowDragHandler { dragonController = dragon });
    }

    static (SceneObject Object, DoorGarmentAreaView View) Door(string name, Sprite sprite, Canvas canvas, bool leaves, Vector2 side, float inset)
    {
        var narrowness = Math.Clamp((WideAspect - Screen.Aspect) / (WideAspect - NarrowAspect), 0, 1);
        var door = Icon(name, sprite).IgnoringTouches().Anchored(side, side).Pivoted(side).At(inset, DoorDrop)
            .Scaled(1 - (1 - NarrowDoorScale) * narrowness);
        return (door, door.Add(new DoorGarmentAreaView { canvas = canvas, left = leaves }));
    }

    static GarmentsStackController Stack(SceneObject door, GarmentBodyLocationAsset location, (float X, float Y) at, DragonController dragon, GarmentRepository repository)
    {
        var glow = Icon("Glow", Own.Closet.Glow).Sized(300, 300).IgnoringTouches().Swaying(10, 2.2f).Inactive();

        // Out of step with its neighbours, so the closet never stands quite still.
        var picture = Icon("Garment", null).Swaying(3, 2.8f).With(new ControlGroup());
        picture.Require<Image>().Enabled = false;
        var view = picture.Add(new DraggableGarmentView { soundsTemplate = Speech.Sounds, highlightEffect = glow });
        var place = Group($"{location}Stack").At(at.X, at.Y).Sized(240, 240);
        var next = Icon("Next", null).Sized(150, 150).At(70, 62).Tilted(12).IgnoringTouches();
        next.Require<Image>().Enabled = false;
        next.Require<Image>().KeepsAspect = true;
        place.Child(Icon("Place", Own.Closet.StackPlace).IgnoringTouches(), next, glow, picture);
        door.Child(place);

        var top = place.Add(new TopGarmentController { dragonController = dragon, view = view });
        var stack = place.Add(new GarmentsStackController
        {
            garmentPosition = location,
            topGarmentController = top,
            view = place.Add(new GarmentsStackView { nextGarment = next.Require<Image>() }),
            garmentRepository = repository,
        });
        picture.With(new GarmentDragHandler { garmentStackController = stack }).With(new FollowDragHandler { dragonController = dragon });
        return stack;
    }
}
