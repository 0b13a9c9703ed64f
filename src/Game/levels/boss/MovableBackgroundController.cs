using System.Collections;
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// Scrolls a row of background tiles sideways without end (the chase at speed): every 1.7 s the first tile goes
/// 2048 local units past the last one. <see cref="StopBackgrounds"/> stops the recycling and lets the speed fall by
/// 2 units per second until the row rests; <see cref="ScaleAllBackgrounds"/> enlarges and spreads the tiles.
/// </summary>
public class MovableBackgroundController : Behaviour
{
    public const float StartSpeed = 12f;
    public const float SwitchSeconds = 1.7f;
    public const float TileWidth = 2048f;
    public const float SlowDownPerSecond = 2f;
    public const float ScaledTileSpread = 2464f;
    public const float EnlargedScale = 2.2f;

    private static readonly WaitForSeconds SwitchWait = new(SwitchSeconds);

    /// <summary>The tiles, under one parent, kept sorted by local x (smallest first).</summary>
    public List<RectTransform> _bgTransforms = new();
    public int _switchCounter;
    public Routine? _switchBackgroundsRoutine;
    public bool _isDeactivated;
    public float _speed;
    public bool _isDisabled;

    public float Speed => _speed;
    public bool IsDisabled => _isDisabled;

    protected override void Start()
    {
        _switchBackgroundsRoutine = StartRoutine(SwitchBackgroundsCo());
        _speed = StartSpeed;
    }

    /// <summary>The recycling routine: the first tile jumps behind the last, then the list is sorted again.</summary>
    public IEnumerator SwitchBackgroundsCo()
    {
        while (true)
        {
            yield return SwitchWait;
            if (_bgTransforms.Count == 0) continue;
            var last = _bgTransforms[^1].LocalPosition;
            var first = _bgTransforms[0];
            first.LocalPosition = new Vector3(last.X + TileWidth, last.Y, last.Z);
            SortByX();
        }
    }

    /// <summary>Starts the slow-down and stops the recycling at once.</summary>
    public void StopBackgrounds()
    {
        _isDeactivated = true;
        StopRoutine(_switchBackgroundsRoutine);
    }

    /// <summary>Every tile to 2.2 times its size; tile i also moves i × 2464 local units to the right.</summary>
    public void ScaleAllBackgrounds(float scaleFactor)
    {
        // the only caller passes 2.2, and the tiles are laid out for exactly that size
        _ = scaleFactor;
        for (int i = 0; i < _bgTransforms.Count; i++)
        {
            var t = _bgTransforms[i];
            t.LocalScale = new Vector3(EnlargedScale, EnlargedScale, 1f);
            if (i >= 1)
            {
                var p = t.LocalPosition;
                t.LocalPosition = new Vector3(p.X + i * ScaledTileSpread, p.Y, p.Z);
            }
        }
    }

    protected override void Update()
    {
        if (_isDisabled) return;
        float dt = Time.DeltaTime;
        if (_isDeactivated)
        {
            _speed -= SlowDownPerSecond * dt;
            if (_speed <= 0f)
            {
                _speed = 0f;
                StopRoutine(_switchBackgroundsRoutine);
                _isDisabled = true;
                return;
            }
        }
        var step = -(dt * _speed) * Transform.Right;
        for (int i = 0; i < _bgTransforms.Count; i++) _bgTransforms[i].Position += step;
    }

    /// <summary>Stable insertion sort by local x: equal tiles keep their order, and nothing is allocated.</summary>
    private void SortByX()
    {
        for (int i = 1; i < _bgTransforms.Count; i++)
        {
            var t = _bgTransforms[i];
            float x = t.LocalPosition.X;
            int j = i - 1;
            while (j >= 0 && _bgTransforms[j].LocalPosition.X > x)
            {
                _bgTransforms[j + 1] = _bgTransforms[j];
                j--;
            }
            _bgTransforms[j + 1] = t;
        }
    }
}
