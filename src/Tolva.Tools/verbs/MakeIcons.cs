/*
 * Writes the SVG drawings that VehicleIcons makes from the vehicles' models, as UTF-8, and prints
 * each file's name once it has been written.
 */
using System.Text;
using Tolva.Game;
using Tolva.Tools.Icons;

namespace Tolva.Tools;

internal sealed class MakeIcons() : Verb("icons", "Draw every vehicle's icons and silhouette from its model.")
{
    protected override void Run(ToolRun i_Run)
    {
        i_Run.StartLoop();
        RavineRally.LoadContent();
        foreach ((string file, string svg) in GameConfig.Instance.GamePlay.Vehicles.Vehicles.SelectMany(VehicleIcons.Of))
        {
            Content.WriteBytes(file, Encoding.UTF8.GetBytes(svg));
            Console.WriteLine(file);
        }
    }
}
