/*
 * Checks how buttons look and sound: dimming by state, a delayed fade-in, and the sound names they
 * carry. The first test drives the image and text modules directly through SetData and SetState,
 * the second lets game time run over a FadeAnimButton, and the third goes through the buttons of
 * the loaded main scene.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class ButtonLookTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ACopiedButtonDimsFromItsOwnColoursHoweverOftenItIsDisabled()
    {
        var (red, half) = (new Color(1f, 0f, 0f), new Color(0.5f, 0.5f, 0.5f));
        SceneObject button = new Template("Button", () => Node("Button")
            .With(new Image { Color = red }, new ButtonImageModule())
            .Holding(Node("Label").With(new Label { Color = Color.White, OutlineColor = red }, new ButtonTextModule()))).Create();
        (Image image, Label label) = (button.Require<Image>(), button.GetBelow<Label>()!);
        TButtonModule[] modules = button.GetAllBelow<TButtonModule>();
        // The state colours are multiplied onto a part's own colour: white leaves it as it is, and
        // half dims it.
        modules.ForEach2(module => module.SetData(new StateColors(Color.White, half)));

        show(eButtonState.Disabled);
        // Repeated on purpose: dimming the current colour instead of the first one would now give
        // a quarter of the red and not half.
        show(eButtonState.Disabled);
        Assert.Equal((red * half, 0f, half, red * half), (image.Color, image.Saturation, label.Color, label.OutlineColor));

        show(eButtonState.Normal);
        Assert.Equal((red, 1f, Color.White, red), (image.Color, image.Saturation, label.Color, label.OutlineColor));

        void show(eButtonState i_State) => modules.ForEach2(module => module.SetState(i_State));
    }

    [Fact]
    public void AFadingButtonAppearsAfterItsDelayAndAResetEndsTheWait()
    {
        var (button, group) = (new FadeAnimButton(), new FadeGroup());
        var timing = new TweenData(i_Delay: 2f, i_Duration: 1f, Ease.Linear, i_LoopCount: 0);
        Scene.Main.Load(() => Node("No Thanks").With(group, button));

        button.Setup(timing, null);
        m_Game.Seconds(2.5f);
        // 2.5 s less the delay of 2 s is half of the 1 s fade.
        Assert.Equal(0.5f, group.Alpha, 0.01f);

        button.Setup(timing, null);
        m_Game.Seconds(1f);
        // A new Setup begins the wait again from invisible. The button already counts as
        // interactable during the delay.
        Assert.Equal((0f, true), (group.Alpha, button.IsInteractable));

        button.ResetButton();
        // This makes 2.5 s since Setup, when a fade still running would stand at 0.5. An alpha of
        // 1 shows that the reset ended it.
        m_Game.Seconds(1.5f);
        Assert.Equal((1f, false), (group.Alpha, button.IsInteractable));
    }

    [Fact]
    public void EveryButtonNamesASoundThatTheSettingsHave()
    {
        HashSet<string> named = [.. Scene.Main.Objects.SelectMany(node => node.Components).OfType<ButtonAudioComponent>()
            .Select(sound => sound.m_AudioName)];

        // Comparing whole sets checks both ways: no button names an unknown sound, and no sound in
        // the settings is without a button. The set drops repeated names.
        Assert.Equal(ButtonAudioComponent.m_AllAudioNames.Order(), named.Order());
    }
}
