using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.Tools;

/// <summary>Canvas-group switches, image transparency and an unordered list comparison.</summary>
public static class TemplateUtilities
{
    public static void Open(CanvasGroup canvas)
    {
        canvas.Alpha = 1f;
        canvas.BlocksRaycasts = true;
        canvas.Interactable = true;
    }

    public static void Close(CanvasGroup canvas)
    {
        canvas.Alpha = 0f;
        canvas.BlocksRaycasts = false;
        canvas.Interactable = false;
    }

    /// <summary>Sets the alpha of an existing image's colour, keeping red, green and blue.</summary>
    public static void SetTransparecy(Image? image, float transparency)
    {
        if (!EngineObject.Exists(image)) return;
        image!.Color = image.Color with { A = transparency };
    }

    /// <summary>Same count and every element of <paramref name="list"/> found in <paramref name="targetList"/> (multiplicities not compared).</summary>
    public static bool SameWith<T>(List<T>? list, List<T>? targetList)
    {
        if (list is null) return targetList is null;
        if (targetList is null || list.Count != targetList.Count) return false;
        var set = new HashSet<T>(targetList);
        return list.All(set.Contains);
    }
}
