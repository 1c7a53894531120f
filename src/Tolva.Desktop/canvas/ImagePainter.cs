namespace Tolva.Desktop;

/// <summary>Turns an <see cref="Image"/> into triangles. Its rectangles are in the pixels of a <see cref="Brush"/>.</summary>
internal sealed class ImagePainter(TriangleBatch i_Batch, SpritePictures i_Sprites)
{
    /// <summary>A round fill is a fan whose triangles end at the middles of the sides and at the corners.</summary>
    private const float FanStep = 45f;

    /// <summary>The pixels drawn beyond a picture's edge, over which it fades out. Without them a turned edge is jagged.</summary>
    private const float Rim = 0.5f;

    /// <summary>The most pixels of a picture that is made before it is shown.</summary>
    private const float LargestPrepared = 256f * 256f;

    public void Paint(in CanvasItem i_Item, Image i_Image)
    {
        Vector2 density = densityOf(i_Item, i_Image);
        Rect bounds = i_Image.Bounds;
        Vector2 size = fitted(i_Image, bounds.Size);
        Vector2 origin = bounds.Center - Vector2.Min(size, bounds.Size) / 2f;
        Brush brush = Brush.ForPixels(i_Item, origin, density, i_Image.Color) with { Saturation = i_Image.Saturation };

        // The frame is what shows of the area, which is larger only for an image that covers its rectangle.
        Vector2 pixels = Vector2.Round(size * density);
        var frame = Rect.Between(Vector2.Zero, Vector2.Min(pixels, Vector2.Round(bounds.Size * density)));
        Vector2 overhang = Vector2.Round((pixels - frame.Size) / 2f);
        var area = Rect.Between(-overhang, pixels - overhang);
        if (i_Image is { FillAmount: < 1f, Fill: ImageFill.Clockwise or ImageFill.CounterClockwise })
        {
            paintFan(brush, wholePicture(i_Image, density), area, frame, i_Image);
        }
        else if (isSliced(i_Image))
        {
            paintSlices(brush, i_Image, density, area);
        }
        else
        {
            Picture picture = wholePicture(i_Image, density);
            float rim = i_Image.Sprite is null ? 0f : Rim;
            picture = picture.Part(grown(Rect.Between(Vector2.Zero, picture.Extent.Size), rim));
            i_Batch.Quad(brush, picture, grown(area, rim), filled(i_Image, grown(frame, rim)));
        }
    }

    /// <summary>Rasterises the picture that painting a whole image takes, so that its first showing costs no more than others.</summary>
    /// <remarks>Only for small pictures, such as icons: large ones belong to panels, whose opening is seen and may take a frame.</remarks>
    public void Prepare(in CanvasItem i_Item, Image i_Image)
    {
        Vector2 density = densityOf(i_Item, i_Image);
        Vector2 pixels = restingPixels(i_Image, density);
        if (i_Image.Sprite is not null && !isSliced(i_Image) && pixels.X * pixels.Y <= LargestPrepared)
        {
            wholePicture(i_Image, density);
        }
    }

    /// <summary>Whether the image leaves nothing of the screen to be seen.</summary>
    public bool HidesScreen(in CanvasItem i_Item, Image i_Image)
    {
        bool isPlain = i_Image is { Alpha: >= 1f, FillAmount: 1f, Fit: not ImageFit.Contain } && !isSliced(i_Image);
        return isPlain && i_Item is { Alpha: >= 1f, ToScreen: { M12: 0f, M21: 0f } }
            && Vector2.Round(i_Item.Enclose(i_Image.Bounds).Intersection(i_Item.Clip).Size) == Display.Size
            && (i_Image.Sprite is null || wholePicture(i_Image, densityOf(i_Item, i_Image)).IsOpaque);
    }

    private static bool isSliced(Image i_Image) => i_Image is { Fit: ImageFit.Stretch, Sprite: { } sprite } && sprite.Borders != default;

    private static Vector2 fitted(Image i_Image, Vector2 i_Room)
    {
        if (i_Image is not { Fit: not ImageFit.Stretch, Sprite.Size: Vector2 natural })
        {
            return i_Room;
        }

        Vector2 ratio = i_Room / natural;
        return natural * (i_Image.Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y));
    }

    private static Rect grown(Rect i_Rect, float i_Pixels) => Borders.All(-i_Pixels).Inside(i_Rect);

    private static Rect filled(Image i_Image, Rect i_Frame)
    {
        Vector2 part = i_Frame.Size * i_Image.FillAmount;
        return i_Image.Fill switch
        {
            ImageFill.FromLeft => i_Frame with { Width = part.X },
            ImageFill.FromRight => i_Frame with { X = i_Frame.Max.X - part.X, Width = part.X },
            ImageFill.FromBottom => i_Frame with { Height = part.Y },
            _ => i_Frame with { Y = i_Frame.Max.Y - part.Y, Height = part.Y },
        };
    }

    /// <summary>Borders shrink, all alike, in a rectangle that is too small for them.</summary>
    private static float borderScale(Image i_Image, Vector2 i_Size)
    {
        Vector2 room = i_Size / i_Image.Sprite!.Borders.Total;
        return float.MinNumber(i_Image.BorderScale, float.MinNumber(room.X, room.Y));
    }

    private Picture wholePicture(Image i_Image, Vector2 i_Density) =>
        i_Image.Sprite is { } sprite ? i_Sprites.Of(sprite, restingPixels(i_Image, i_Density)) : i_Sprites.White;

    /// <summary>The picture's pixels for each unit of the image at rest, which painting and making it beforehand must agree on.</summary>
    private static Vector2 densityOf(in CanvasItem i_Item, Image i_Image) => i_Item.CanvasScale * i_Image.RestingScale;

    /// <summary>The size of the whole picture at rest, which is the size that it is rasterised at.</summary>
    private static Vector2 restingPixels(Image i_Image, Vector2 i_Density) => fitted(i_Image, i_Image.RestingSize) * i_Density;

    private void paintSlices(in Brush i_Brush, Image i_Image, Vector2 i_Density, Rect i_Area)
    {
        Sprite sprite = i_Image.Sprite!;
        Vector2 restingScale = i_Density * borderScale(i_Image, i_Image.RestingSize);
        Vector2 scale = i_Density * borderScale(i_Image, i_Image.Bounds.Size);

        // Along an axis without borders the picture is made as long as it is shown.
        Picture picture = i_Sprites.Of(sprite, Vector2.ConditionalSelect(
            Vector2.Equals(sprite.Borders.Total, Vector2.Zero), i_Image.RestingSize * i_Density, sprite.Size * restingScale));

        var rim = new Vector2(Rim);
        ReadOnlySpan<Vector2> from = [-rim, low(restingScale), picture.Extent.Size - high(restingScale), picture.Extent.Size + rim];
        ReadOnlySpan<Vector2> to = [-rim, low(scale), i_Area.Size - high(scale), i_Area.Size + rim];
        Rect shown = filled(i_Image, grown(i_Area, Rim));
        for (int cell = 0; cell < 9; cell++)
        {
            (int y, int x) = Math.DivRem(cell, 3);

            // A stretched middle keeps half a pixel from the borders, which would otherwise be smeared into it.
            var margin = Borders.Symmetric(x == 1 ? 0.5f : 0f, y == 1 ? 0.5f : 0f);
            i_Batch.Quad(i_Brush, picture.Part(margin.Inside(cellOf(from, x, y))), cellOf(to, x, y), shown);
        }

        Vector2 low(Vector2 i_Scale) => Vector2.Truncate(sprite.Borders.BottomLeft * i_Scale);

        Vector2 high(Vector2 i_Scale) => Vector2.Truncate(sprite.Borders.TopRight * i_Scale);

        static Rect cellOf(ReadOnlySpan<Vector2> i_Lines, int i_X, int i_Y) =>
            Rect.Between(new Vector2(i_Lines[i_X].X, i_Lines[i_Y].Y), new Vector2(i_Lines[i_X + 1].X, i_Lines[i_Y + 1].Y));
    }

    private void paintFan(in Brush i_Brush, in Picture i_Picture, Rect i_Area, Rect i_Frame, Image i_Image)
    {
        float sweep = 360f * i_Image.FillAmount;
        for (float angle = 0f; angle < sweep; angle += FanStep)
        {
            foreach (Vector2 position in (ReadOnlySpan<Vector2>)[i_Frame.Center, edgeAt(angle), edgeAt(Math.Min(angle + FanStep, sweep))])
            {
                i_Batch.Corner(i_Brush, i_Picture, position, (position - i_Area.Min) / i_Area.Size);
            }
        }

        Vector2 edgeAt(float i_Degrees)
        {
            Vector2 way = Vector2.UnitY.Rotated(i_Image.Fill == ImageFill.Clockwise ? -i_Degrees : i_Degrees);
            return i_Frame.Center + i_Frame.Size / 2f * way / Math.Max(Math.Abs(way.X), Math.Abs(way.Y));
        }
    }
}
