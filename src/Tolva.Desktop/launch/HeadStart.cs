using System.Reflection;
using System.Runtime.CompilerServices;
using Svg.Skia;
using Tolva.Game.Levels;

namespace Tolva.Desktop;

/// <summary>
/// Does on other threads what would otherwise hold up the first frame, or a frame of the first race: the libraries' first calls, and
/// the compiling of code. It touches no state of the game, which works the same, only later, wherever it gets there first.
/// </summary>
internal static class HeadStart
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <rect width="9" height="9" rx="1" fill="url(#a)"/>
          <g transform="translate(1)" stroke="#000" stroke-width="1"><circle r="1"/><path d="M0 0H5Q8 0 8 3L1 1Z"/></g>
        </svg>
        """;

    private static bool s_HasBegun;

    public static void Begin()
    {
        if (!s_HasBegun)
        {
            s_HasBegun = true;
            Task.Run(() => ContentJson.Prepare(typeof(GameConfig), typeof(LevelData)));
            Task.Run(loadDrawing);
            Task.Run(() => compile(typeof(GameLoop).Assembly, typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly));
            Task.Run(() => compile(typeof(GameConfig).Assembly, typeof(HeadStart).Assembly));
        }
    }

    private static void loadDrawing()
    {
        using var drawing = new SKSvg();
        drawing.FromSvg(Drawing);
    }

    private static void compile(params Assembly[] i_Assemblies)
    {
        foreach (Type type in i_Assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (MethodBase method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
