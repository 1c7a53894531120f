namespace Tolva.Tools.Tests;

public sealed class ShotVerbTests
{
    public static TheoryData<string> Screens =>
    [
        .. typeof(GameManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TMenuScreen)) && !type.IsAbstract)
            .Select(type => type.Name),
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryScreenHasARouteThatEndsOnItWithNoTextOverflowing(string i_Screen)
    {
        using var game = TestGame.Start();
        SampleProgress.Apply();

        ScreenRoutes.Follow(i_Screen, new Playthrough(game.Loop));

        Assert.True(MenuManagerBase.Instance.IsScrenOpened(i_Screen));
        Assert.Empty(game.VisibleLabels(i_Screen).Where(label => label.Layout.Overflows).Select(label => label.Text));
    }
}
