/*
 * Saves a picture of one vehicle at one upgrade level, without a race around it. The parser turns
 * the vector options into numbers and checks their count and reach; generatorFor then makes a
 * PreviewGenerator from the options. Run opens the window, loads the content, gives the generator
 * the vehicle's model, and has it render and save.
 */
using System.CommandLine;
using Tolva.Desktop;
using Tolva.Game;
using Tolva.Game.Tools;

namespace Tolva.Tools;

internal sealed class Preview : Verb
{
    /// <summary>
    /// Serves as the option's default, as the word that backgroundOf compares with, and in its
    /// refusal.
    /// </summary>
    private const string Transparent = "transparent";

    /// <summary>Of the zoom and of the pan, in either direction.</summary>
    private const float Reach = 5f;

    private readonly Argument<string> m_Name = new("VEHICLE") { Description = "The vehicle's name." };
    private readonly Option<string> m_Out = new("--out") { Description = "The PNG file to write.", Required = true };
    private readonly Option<int> m_Upgrade = new("--upgrade") { Description = "The vehicle's upgrade level, from 0." };
    private readonly Option<WindowSize> m_Size = CommandLine.SizeOption();

    private readonly Option<string> m_Background = new("--background")
    {
        Description = "transparent, a colour as RRGGBB or RRGGBBAA, or the file of a picture.",
        DefaultValueFactory = _ => Transparent,
    };

    private readonly Option<bool> m_Opaque = new("--opaque") { Description = "Ignore the alpha of a background picture." };
    private readonly Option<bool> m_Perspective = new("--perspective") { Description = "Use perspective, not a parallel projection." };
    /// <summary>
    /// This and the next two have no default value, so generatorFor decides what their absence
    /// means.
    /// </summary>
    private readonly Option<float[]> m_View = numbers("--view", "X,Y,Z", "The direction to look in. 0,0,1 is the side that a race shows.");
    private readonly Option<float[]> m_Pan = numbers("--pan", "X,Y", "Move the vehicle right and up, in heights of the picture.");
    private readonly Option<float[]> m_Zoom = numbers("--zoom", "STEPS", "Each step doubles the vehicle's size; at 0 it just fits.");

    public Preview()
        : base("preview", "Save a picture of a vehicle alone. Needs a display.")
    {
        // Made only to read its picture size, so that the option's default follows the
        // generator's.
        var defaults = new PreviewGenerator();
        m_Size.Description = "The size of the picture.";
        m_Size.DefaultValueFactory = _ => new WindowSize((defaults.RenderWidth, defaults.RenderHeight));
        Add(m_Name);
        Array.ForEach<Option>([m_Out, m_Upgrade, m_Size, m_Background, m_Opaque, m_Perspective, m_View, m_Pan, m_Zoom], Add);
    }

    protected override void Run(ToolRun i_Run)
    {
        // Comes before the window, so a bad background or view is refused even where there is no
        // display.
        PreviewGenerator generator = generatorFor(i_Run);
        string file = i_Run.Get(m_Out) is { Length: > 0 } given ? given : throw new RefusalException("--out needs a file's name.");
        i_Run.StartWindow().Renderer.Quality = RenderQuality.Fine;
        RavineRally.LoadContent();
        // Names can be looked up only once the content is loaded, so an unknown vehicle or level
        // is refused after the window has opened.
        generator.ModelToRender = VehicleLookup.Named(i_Run.Get(m_Name)).TemplateAt(i_Run.Get(m_Upgrade)).Root;
        generator.RenderPreviewTexture();
        generator.SavePNG(file);
    }

    /// <summary>An option that takes as many numbers as its pattern shows.</summary>
    private static Option<float[]> numbers(string i_Name, string i_Pattern, string i_Description) => new(i_Name)
    {
        Description = i_Description,
        HelpName = i_Pattern,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = argument =>
        {
            // The arity of exactly one guarantees the token. Commas are split here, not by the
            // parser, so 0,0,1 is a single token.
            float[] given = Numbers.Parse(argument.Tokens[0].Value);
            // The pattern doubles as the count: X,Y,Z asks for three numbers. Parse returns none
            // if any part is not a finite number, so 1,x for --pan has length 0, not 2, and is
            // refused here as well.
            if (given.Length != i_Pattern.Split(',').Length || given.Any(number => Math.Abs(number) > Reach))
            {
                argument.AddError($"{i_Name} takes {i_Pattern}, from {-Reach} to {Reach}.");
            }

            return given;
        },
    };

    /// <summary>
    /// Tries the word, then a colour, then a file, so a file whose name reads as a colour must be
    /// given in another way, such as with its folder.
    /// </summary>
    private static BackgroundColorOrTextureInfo backgroundOf(string i_Text, int i_Width, int i_Height)
    {
        if (i_Text == Transparent)
        {
            return new() { backType = BackgroundTextureTypes.Transparent };
        }

        if (Color.TryParse(i_Text, out Color color))
        {
            return new() { backType = BackgroundTextureTypes.Color, BackgroundColor = color };
        }

        // A missing file and one from which Decode returns null end in the same refusal. Decode is
        // given the size of the finished picture.
        return File.Exists(i_Text) && Png.Decode(File.ReadAllBytes(i_Text), i_Width, i_Height) is { } picture
            ? new() { backType = BackgroundTextureTypes.Texture, BackgroundTexture = picture }
            : throw new RefusalException($"--background: '{i_Text}' is not {Transparent}, a colour such as 3D8FF0, or a picture's file.");
    }

    /// <summary>
    /// Makes the generator from the options alone and needs neither window nor content. An option
    /// left out matches none of the list patterns below, which gives no pan and a zoom of 0.
    /// </summary>
    private PreviewGenerator generatorFor(ToolRun i_Run)
    {
        (int width, int height) = i_Run.Get(m_Size).Pixels;
        var generator = new PreviewGenerator
        {
            RenderWidth = width,
            RenderHeight = height,
            OrthographicCamera = !i_Run.Get(m_Perspective),
            BackgroundColorOrTextureInfo = backgroundOf(i_Run.Get(m_Background)!, width, height),
            PanOffset = i_Run.Get(m_Pan) is [float x, float y] ? new Vector2(x, y) : Vector2.Zero,
            ZoomLevel = i_Run.Get(m_Zoom) is [float zoom] ? zoom : 0f,
        };
        // Set for every kind of background, though --opaque speaks of pictures.
        generator.BackgroundColorOrTextureInfo.UseBackgroundAlpha = !i_Run.Get(m_Opaque);
        // Without --view the generator keeps its own direction.
        if (i_Run.Get(m_View) is { Length: > 0 } view)
        {
            // Only the direction counts, so 0,0,2 looks the same way as 0,0,1. The test relies on
            // a zero vector staying zero when normalised.
            generator.ViewDirection = new Vector3(view).Normalized() is var direction && direction != Vector3.Zero
                ? direction
                : throw new RefusalException("--view needs a direction, and 0,0,0 is none.");
        }

        return generator;
    }
}
