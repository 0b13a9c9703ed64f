using Glimward.Engine.Rendering;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>The GPU copies of an atlas's pages, uploaded on first use and again after a page changes.</summary>
internal sealed unsafe class RaylibAtlasTextures : IDisposable
{
    private readonly List<Texture2D> _textures = new();
    private readonly List<int> _revisions = new();

    public SpriteAtlas? Atlas { get; private set; }

    /// <summary>Switches to another atlas (after a rescale), dropping the old textures.</summary>
    public void Use(SpriteAtlas atlas)
    {
        if (ReferenceEquals(atlas, Atlas)) return;
        Release();
        Atlas = atlas;
    }

    /// <summary>The texture id of a page, uploading it if it is new or has changed.</summary>
    public uint TextureId(int pageIndex)
    {
        var page = Atlas!.Pages[pageIndex];
        while (_textures.Count <= pageIndex)
        {
            _textures.Add(default);
            _revisions.Add(-1);
        }
        if (_revisions[pageIndex] == page.Revision) return _textures[pageIndex].Id;
        var pixels = page.Pixels.GetPixels();
        if (_textures[pageIndex].Id != 0 && _textures[pageIndex].Width == page.Width && _textures[pageIndex].Height == page.Height)
        {
            Raylib.UpdateTexture(_textures[pageIndex], (void*)pixels);
        }
        else
        {
            if (_textures[pageIndex].Id != 0) Raylib.UnloadTexture(_textures[pageIndex]);
            var image = new Image
            {
                Data = (void*)pixels,
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            _textures[pageIndex] = texture;
        }
        _revisions[pageIndex] = page.Revision;
        return _textures[pageIndex].Id;
    }

    private void Release()
    {
        foreach (var t in _textures)
            if (t.Id != 0) Raylib.UnloadTexture(t);
        _textures.Clear();
        _revisions.Clear();
        Atlas = null;
    }

    public void Dispose() => Release();
}
