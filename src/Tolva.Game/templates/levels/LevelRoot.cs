using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The empty level, into whose world the level builder's objects are gathered.</summary>
internal static class LevelRoot
{
    public static SceneObject Build() => Node("Level")
        .Holding(Node("Processors").With(new LoopProcessor()), Node("World").As(out SceneObject world))
        .With(new Level { m_World = world });
}
