/*
 * Builds the stage and an empty preview node under one root, and hands root and preview to
 * MainMenu along with the random punches for a vehicle's body and tires. The punches differ only
 * in their ranges, as punch fixes the duration, vibration and elasticity.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>What stands behind the menus, on the origin.</summary>
internal static class MenuScene
{
    private const float Bounce = 0.7f;

    public static SceneObject Build() => Node("Menu")
        .Holding(Node("Root").As(out SceneObject root).Holding(MenuStage.Build(), Node("Preview").As(out SceneObject preview)))
        .With(new MainMenu
        {
            m_Root = root,
            m_PreviewParent = preview.Transform,
            m_Body =
            {
                Position = punch(new Vector3(0f, 0.16f, 0f), new Vector3(0f, 0.24f, 0f)),
                Rotation = punch(new Vector3(-3f, 0f, 2f), new Vector3(3f, 0f, 5f)),
            },
            m_Tires =
            {
                Position = punch(new Vector3(0f, 0.03f, 0f), new Vector3(0f, 0.08f, 0f)),
                Rotation = punch(new Vector3(0f, -4f, -12f), new Vector3(0f, 4f, -6f)),
            },
        });

    /// <summary>
    /// Splits two corner vectors into a range per axis: the body's rotation gets -3 to 3 on X, 0 on
    /// Y and 2 to 5 on Z.
    /// </summary>
    private static PunchTweenRandom punch(Vector3 i_Min, Vector3 i_Max) => new()
    {
        m_Power =
        {
            m_X = { Min = i_Min.X, Max = i_Max.X },
            m_Y = { Min = i_Min.Y, Max = i_Max.Y },
            m_Z = { Min = i_Min.Z, Max = i_Max.Z },
        },
        Duration = Bounce,
        Vibration = 7,
        Elasticity = 0.5f,
    };
}
