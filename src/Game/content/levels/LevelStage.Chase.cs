using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// The chase boss's extras on the level kit: a row of road tiles that scroll behind the stage (each 2048 UI units,
/// which is 20.48 world units, wide), a scene object that slides to its end point when the boss says so (the
/// factory), and buttons the boss's code opens and closes itself.
/// </summary>
public sealed partial class LevelStage
{
    private const int TileOrder = -20, SkyOrder = -30, FactoryOrder = -5;

    private Sprite[]? _chaseTiles;
    private float _chaseY;
    private (Sprite Sprite, Vector2 From, Vector2 To, float Scale)? _factory;

    /// <summary>Road tiles laid end to end from the screen's left edge, their pivots on world height <paramref name="y"/>.</summary>
    public LevelStage Chase(float y, params Sprite[] tiles)
    {
        _chaseTiles = tiles;
        _chaseY = y;
        return this;
    }

    /// <summary>The scene object that moves to <paramref name="to"/> during the chase (pivot at its foot).</summary>
    public LevelStage Factory(Sprite sprite, Vector2 from, Vector2 to, float scale = 1f)
    {
        _factory = (sprite, from, to, scale);
        return this;
    }

    /// <summary>A pulsing button at world (x, y) that the boss's code alone opens and closes; <paramref name="bind"/> hands it over.</summary>
    public LevelStage CodeButton(string name, Sprite sprite, float x, float y, Action<BossLevelBase> operation,
        Action<BossLevelBase, Button> bind, bool touchable = true, float size = 1.5f)
    {
        _buttons.Add(new BossStepButtons.Step(name, sprite, new Vector2(x, y), size, -1, 0, operation)
            { OwnedByCode = true, TouchedByCode = !touchable, BindButton = bind });
        return this;
    }

    private void BuildChase(BossLevelBase level, GameObject root, GameObject world)
    {
        if (level is not GrinmawBossLevel chase) return;
        if (world.GetComponent<SpriteRenderer>() is { } sky) sky.SortingOrder = SkyOrder;

        if (_chaseTiles is { Length: > 0 } tiles)
        {
            var row = GameObject.CreateUI("Chase", root.Transform);
            var controller = row.AddComponent<MovableBackgroundController>();
            float left = -5.4f / Canvas.UnitScale + MovableBackgroundController.TileWidth * 0.5f;
            // two rounds of the tiles: the recycling always has one ahead of the screen
            for (int i = 0; i < Math.Max(3, tiles.Length); i++)
            {
                var tile = (RectTransform)GameObject.CreateUI("Tile" + i, row.Transform).Transform;
                tile.SizeDelta = new Vector2(MovableBackgroundController.TileWidth, 1920f);
                tile.LocalPosition = new Vector3(left + i * MovableBackgroundController.TileWidth, _chaseY / Canvas.UnitScale, 0f);
                var art = new GameObject("Art", tile) { Transform = { LocalScale = new Vector3(2f / Canvas.UnitScale) } };
                var sr = art.AddComponent<SpriteRenderer>();
                sr.Sprite = tiles[i % tiles.Length];
                sr.SortingOrder = TileOrder;
                controller._bgTransforms.Add(tile);
            }
            chase._movableBackgroundController = controller;
        }

        if (_factory is { } f)
        {
            var factory = new GameObject("Factory", world.Transform);
            factory.Transform.LocalPosition = new Vector3(f.From, 0f);
            var body = new GameObject("Body", factory.Transform) { Transform = { LocalScale = new Vector3(f.Scale, f.Scale, 1f) } };
            var sr = body.AddComponent<SpriteRenderer>();
            sr.Sprite = f.Sprite;
            sr.SortingOrder = FactoryOrder;
            var end = new GameObject("FactoryEnd", world.Transform);
            end.Transform.LocalPosition = new Vector3(f.To, 0f);
            chase._factoryTransform = factory.Transform;
            chase._factoryLastTransform = end.Transform;
        }
    }
}
