/*
 * Fills the karma panel's references in code: its list of sequences, its controller and the skip
 * control. Build registers the karma characters, copies the sequences into a list, links the
 * KarmaController found in the scene, and ends with SkipButton, whose clicks go back to the panel.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Karma;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>
/// The karma panel: the sequence rotation, the karma controller (which finds each level's culprit figure) and
/// the skip control at the bottom of the screen. Sequences are placed into the content root when they start.
/// </summary>
public static class KarmaPanelContent
{
    public const string SkipName = "SkipButton";

    public static void Build(KarmaPanel panel, GameObject subMain)
    {
        KarmaCharacters.RegisterAll();
        // ToList gives the panel a list of its own, so reordering or removing entries there leaves
        // the source collection as it was.
        panel._karmaLevelBases = KarmaSequences.All.ToList();
        var controller = EngineObject.FindObjectsOfType<KarmaController>(includeInactive: true).FirstOrDefault();
        if (controller is not null)
        {
            // A level manager that is already set is kept; the search runs only when the field is
            // null, and the field stays null if nothing is found.
            controller._levelManager ??= EngineObject.FindObjectsOfType<LevelManager>(includeInactive: true).FirstOrDefault();
            panel._karmaController = controller;
        }
        panel._skipControl = SkipButton(subMain.Transform, panel);
    }

    private static GameObject SkipButton(Transform parent, KarmaPanel panel)
    {
        var go = GameObject.CreateUI(SkipName, parent);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(300f, 110f));
        var image = go.AddComponent<Image>();
        image.Sprite = ArtKit.Ui.ButtonBlue;
        image.Type = ImageType.Sliced;
        var button = go.AddComponent<Button>();
        button.OnClick += panel.SkipKarma;

        var label = GameObject.CreateUI("Label", go.Transform);
        ((RectTransform)label.Transform).Stretch(24f, 10f, 90f, 10f);
        var text = label.AddComponent<Text>();
        text.Value = "SKIP";
        text.FontSize = 52f;
        text.Color = Color.White;
        label.AddComponent<Outline>().EffectColor = Color.Hex("#1F5F8F");

        var icon = GameObject.CreateUI("Icon", go.Transform);
        ((RectTransform)icon.Transform).Place(new Vector2(1f, 0.5f), new Vector2(-62f, 4f), new Vector2(70f, 70f));
        var iconImage = icon.AddComponent<Image>();
        iconImage.Sprite = ArtKit.Icons.Next;
        iconImage.RaycastTarget = false;
        // The control starts hidden. The panel gets the whole GameObject rather than the Button,
        // so switching it on brings the label and icon with it.
        go.SetActive(false);
        return go;
    }
}
