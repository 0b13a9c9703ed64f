/*
 * Builds the least a punishment room needs to run: a GameRun, a panel, a controller with its
 * weapon objects, menu and floor, and a small catalogue. The controller is wired by setting its
 * fields directly and left inactive until Open goes through the panel. Disposing the room disposes
 * the run beneath it.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Prisoner;
using Tavrel.Scripts.Punishment;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Punishment;

/// <summary>A punishment room without the game scene: the room's own object, a panel holding it, a three-weapon catalogue.</summary>
internal sealed class Room : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the run exists before the first
    /// GameObject is made.
    /// </summary>
    public readonly GameRun Run = new();
    public readonly PunishmentController Controller;
    public readonly PunishmentPanel Panel;
    public readonly List<GameObject> Weapons = new();

    public Room(int weapons = 3)
    {
        var panelObject = new GameObject("PunishmentPanel");
        Panel = panelObject.AddComponent<PunishmentPanel>();
        var go = new GameObject("PunishmentController");
        Controller = go.AddComponent<PunishmentController>();
        Controller._prisonerParentPrefab = PrisonerTemplate.Template;
        for (int i = 0; i < weapons; i++)
        {
            // Weapons are children of the controller's object, so they disappear with the room
            // whatever their own active flag says.
            var w = new GameObject($"Weapon{i}", go.Transform);
            w.SetActive(false);
            Weapons.Add(w);
        }
        Controller._gunObjects = Weapons;
        Controller._initialPunishmentWeaponDataContainer = Catalogue();
        Controller._punishmentWeaponsMenu = new GameObject("Menu").AddComponent<PunishmentWeaponsMenu>();
        var floor = new GameObject("Floor", go.Transform);
        // The box is 2 high and centred 1 below ReplacementHeight, so its top lies exactly at that
        // height, reaching 20 to either side.
        floor.Transform.Position = new System.Numerics.Vector3(0f, PunishmentController.ReplacementHeight - 1f, 0f);
        floor.AddComponent<Glimward.Engine.Physics.BoxCollider2D>().Size = new System.Numerics.Vector2(40f, 2f);
        Panel._punishmentController = Controller;
        // Comes last, so the room is closed when a test receives it.
        go.SetActive(false);
    }

    /// <summary>
    /// Ids run 0, 2, 1 so that a mix-up of Id and list position shows. The Bat has quotes in its
    /// name, which the stored JSON must escape, and no sprite.
    /// </summary>
    public static PunishmentWeaponDataContainer Catalogue() => new()
    {
        PunishmentWeaponDatas =
        {
            new PunishmentWeaponData { Id = 0, Name = "Brick", Price = 0, IsPurchased = true, IsSelected = true, WeaponSprite = Icon("test_icon/brick") },
            new PunishmentWeaponData { Id = 2, Name = "Knife", Price = 150, WeaponSprite = Icon("test_icon/knife") },
            new PunishmentWeaponData { Id = 1, Name = "Bat \"Slugger\"", Price = 300 },
        },
    };

    private static Sprite Icon(string name)
    {
        // An icon registered by an earlier catalogue is reused, so repeated calls do not register
        // the name again.
        var existing = Glimward.Engine.Content.Resources.Load<Sprite>(name);
        if (existing is not null) return existing;
        var s = new Sprite(name, 8, 8, _ => { });
        Glimward.Engine.Content.Resources.Register(name, s);
        return s;
    }

    public void Open() { Panel.OpenPanel(); }

    /// <summary>
    /// Disposing the panel closes the room but does not end it; it can be opened again afterwards.
    /// </summary>
    public void Close() { Panel.Dispose(); }

    /// <summary>
    /// There is a prisoner only once the room has been opened.
    /// </summary>
    public PrisonerBehaviour Prisoner => Controller.PrisonerBehaviour!;

    public void Dispose() => Run.Dispose();
}
