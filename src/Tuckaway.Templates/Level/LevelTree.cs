using Tuckaway.Art.Levels;
using Frame = Tuckaway.Art.Frame;

namespace Tuckaway.Templates.Level;

/// <summary>Turns a level's recipe into pixels, and those into the picture, its hidden objects and its camera.</summary>
public static class LevelTree
{
    // As tall as a window on a 4K display can be. Twice this many rows of pixels take 110 MB.
    private const float TallestScreenToDouble = 2160;

    // A drag that began on an object reaches the camera through whatever is under the pointer, which may be far outside the window.
    private const float BeyondAnyPointer = 2000;

    /// <summary>
    /// Slow, and safe on any thread. At twice the screen's height the picture is copied pixel for pixel at both ends of the
    /// zoom. A very tall screen, whose pixels are small anyway, gets that only when zoomed out.
    /// </summary>
    public static RenderedLevel Draw(LevelEntry entry)
    {
        var rows = Screen.Height <= TallestScreenToDouble ? 2 * Screen.Height : Math.Min(Screen.Height, 2 * TallestScreenToDouble);
        using var level = Art.Levels.Level.Compose(entry.Recipe, entry.HasBadge);
        return level.Rasterise((double)rows / Frame.Height);
    }

    public static SceneObject Build(RenderedLevel drawn)
    {
        var pictures = new LevelPictures();
        var root = Node("Level", Picture(drawn, pictures, out var background, out var misses)).With(pictures);
        List<HiddenObjectHandler> objects = [.. drawn.Objects.Select(hidden => HiddenObject(hidden, pictures))];
        root.Holding(objects.Select(hidden => hidden.Object));

        return root.With(drawn.LevelIcon is { } icon
            ? new ColoredHiddenObjectLevel
            {
                Background = background,
                HiddenObjects = objects,
                MissedControls = [misses],
                GameplayType = GameplayType.coloring,
                LevelIcon = pictures.Icon(icon),
            }
            : new HiddenObjectLevel
            {
                Background = background,
                HiddenObjects = objects,
                MissedControls = [misses],
                RequredIds = [.. drawn.RequredIds],
            });
    }

    private static SceneObject Picture(
        RenderedLevel drawn, LevelPictures pictures, out HiddenObjectLevelBackground background, out HiddenMissedControl misses)
    {
        var area = LevelPictures.InWorld(Frame.Picture);
        var bounds = new Collider { Size = area.Size, BlocksPointers = false };
        return Node("Picture", Node("Virtual camera").With(new VirtualCamera { Confiner = bounds }, out var virtualCamera))
            .MovedTo(area.Center)
            .With(new SpriteRenderer { Sprite = pictures.Covering(drawn.Picture, Frame.Picture, isOpaque: true) }, out var renderer)
            .With(bounds)
            .With(new Collider { Size = new Vector2(BeyondAnyPointer) })
            .With(new HiddenObjectLevelBackground { SpriteRenderer = renderer }, out background)
            .With(new HiddenMissedControl(), out misses)
            .With(CameraControl(bounds, virtualCamera));
    }

    private static CameraBoundry CameraControl(Collider bounds, VirtualCamera virtualCamera) => new()
    {
        BoundsCollider = bounds,
        VirtualCamera = virtualCamera,

        // These undo the camera's own scaling by the screen's shape, so that the picture stays under the pointer.
        XMovingCoefficient = Frame.Height * CameraBoundry.baseAspectRatio / CameraBoundry.baseResolutionX,
        YMovingCoefficient = Frame.Height / CameraBoundry.baseResolutionY,
        YMovingFollowsShape = true,

        // Close behind the pointer, and gliding on at about the speed at which it was let go.
        CameraSpeed = 36,
        InertiaCoefficient = 3.5f,
        InertiaDeceleration = 7,
        ZoomingSpeed = 14,
    };

    /// <summary>
    /// The tap area is a child without listeners of its own. A drag handed on by one object therefore reaches only the picture,
    /// and not a second object that would hand it on again.
    /// </summary>
    private static HiddenObjectHandler HiddenObject(RenderedObject drawn, LevelPictures pictures)
    {
        var center = LevelPictures.InWorld(drawn.Sprite.Area).Center;
        var tapArea = LevelPictures.InWorld(drawn.TapArea);
        var root = Node(drawn.Id).MovedTo(center);
        var shadow = drawn.Shadow is null ? null : AddLayer("Shadow", drawn.Shadow);
        var body = AddLayer("Body", drawn.Sprite);
        var cover = drawn.Cover is null ? null : AddLayer("Cover", drawn.Cover);
        root.Holding(Node("Tap area").MovedTo(tapArea.Center - center).With(new Collider { Size = tapArea.Size }, out var collider))
            .With(new PassComponentsController { PointerClick = false, PointerUp = false, Scroll = false });

        return root.Add(new HiddenObjectHandler
        {
            Id = drawn.Id,
            IsBadge = drawn.IsBadge,
            IconSiblingIndex = drawn.IconSiblingIndex,
            Shadow = shadow?.Object,
            Cover = cover?.Object,
            Collider = collider,
            ObjectRenderer = body,
            ObjectSprite = body.Sprite,
            ObjectIcon = pictures.Icon(drawn.Icon),
            HiddenObjectView = root.Add<HiddenObjectView>(
                drawn.Tint is { } tint ? new HiddenObjectColorOnClick { Color = Colors.From(tint) } : new HiddenObjectHideOnClick()),
        });

        SpriteRenderer AddLayer(string name, Art.Levels.Layer layer)
        {
            var renderer = new SpriteRenderer { Sprite = pictures.Covering(layer.Image, layer.Area) };
            root.Holding(Node(name).MovedTo(LevelPictures.InWorld(layer.Area).Center - center).With(renderer));
            return renderer;
        }
    }

    private static SceneObject MovedTo(this SceneObject node, Vector2 position)
    {
        node.LocalPosition = position;
        return node;
    }
}
