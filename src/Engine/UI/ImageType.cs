namespace Glimward.Engine.UI;

/// <summary>How an image draws its sprite: stretched, nine-sliced by its border, or partly by a fill amount.</summary>
public enum ImageType { Simple, Sliced, Filled }
