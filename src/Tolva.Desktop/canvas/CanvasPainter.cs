using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>Draws every canvas into the bound target, which has the size of the <see cref="Display"/>.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private readonly TriangleBatch m_Batch;
    private readonly PictureCache m_Cache;
    private readonly SpritePictures m_Sprites;
    private readonly GlyphPictures m_Glyphs;
    private readonly ImagePainter m_Images;
    private readonly LabelPainter m_Labels;
    private readonly EffectPainter m_Effects;

    public CanvasPainter(GL i_Gl)
    {
        m_Batch = new TriangleBatch(i_Gl);
        m_Cache = new PictureCache(i_Gl, m_Batch.Flush);
        m_Sprites = new SpritePictures(m_Cache);
        m_Glyphs = new GlyphPictures(m_Cache);
        m_Images = new ImagePainter(m_Batch, m_Sprites);
        m_Labels = new LabelPainter(m_Batch, m_Glyphs);
        m_Effects = new EffectPainter(m_Batch, m_Sprites);
    }

    /// <summary>Those of the last frame.</summary>
    public int DrawCalls => m_Batch.DrawCalls;

    /// <inheritdoc cref="PictureCache.RasterisedCount"/>
    public int RasterisedCount => m_Cache.RasterisedCount;

    /// <summary>The canvases' items from the topmost one that fills the screen, if one does, upwards.</summary>
    /// <param name="o_HidesScene">Whether one does, so that nothing need be drawn behind them.</param>
    public ReadOnlySpan<CanvasItem> Collect(out bool o_HidesScene)
    {
        ReadOnlySpan<CanvasItem> items = CanvasStack.Current.Collect();
        int cover = items.Length - 1;
        while (cover >= 0 && !(items[cover].Source is Image image && m_Images.HidesScreen(items[cover], image)))
        {
            cover--;
        }

        o_HidesScene = cover >= 0;
        return items[Math.Max(cover, 0)..];
    }

    /// <summary>
    /// Rasterises the pictures of what the canvases may show next, the images under objects that are switched off among them, as a
    /// pressed pedal or a coin that is collected. It is for a frame that the player does not watch, such as one behind a cover.
    /// </summary>
    public void PrepareInactive()
    {
        foreach (ref readonly CanvasItem item in CanvasStack.Current.CollectWithInactive())
        {
            if (item.Source is Image image)
            {
                m_Images.Prepare(item, image);
            }
        }
    }

    /// <summary>Turns the items into triangles, which <see cref="Paint"/> draws.</summary>
    /// <returns>Whether they are those that were painted last, over a picture that has not changed.</returns>
    public bool Prepare(ReadOnlySpan<CanvasItem> i_Items)
    {
        m_Batch.Begin(i_Defers: true);
        add(i_Items);
        m_Batch.End();
        return m_Batch.RepeatsShown;
    }

    /// <summary>Draws the prepared items into the bound target.</summary>
    public void Paint(ReadOnlySpan<CanvasItem> i_Items)
    {
        if (m_Batch.IsVoided)
        {
            // An atlas started afresh while they were prepared, and some of their pictures went: drawn as they come, they are made again.
            m_Batch.Begin(i_Defers: false);
            add(i_Items);
            m_Batch.End();
        }
        else
        {
            m_Batch.Draw();
        }

        m_Cache.EndFrame();
    }

    /// <inheritdoc cref="TriangleBatch.Forget"/>
    public void Forget() => m_Batch.Forget();

    public void Dispose()
    {
        m_Glyphs.Dispose();
        m_Sprites.Dispose();
        m_Cache.Dispose();
        m_Batch.Dispose();
    }

    private void add(ReadOnlySpan<CanvasItem> i_Items)
    {
        foreach (ref readonly CanvasItem item in i_Items)
        {
            if (item.IsVisible)
            {
                m_Batch.Clip = item.Clip;
                paint(item);
            }
        }
    }

    private void paint(in CanvasItem i_Item)
    {
        switch (i_Item.Source)
        {
            case Image image:
                m_Images.Paint(i_Item, image);
                break;
            case Label label:
                m_Labels.Paint(i_Item, label);
                break;
            case Iris iris:
                m_Effects.Paint(i_Item, iris);
                break;
            case ParticleEmitter emitter:
                m_Effects.Paint(i_Item, emitter);
                break;
        }
    }
}
