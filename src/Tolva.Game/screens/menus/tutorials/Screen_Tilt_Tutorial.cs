namespace Tolva.Game.Screens;

/// <summary>Teaches the controls, a page for each press. The pedals work once the last page has been passed.</summary>
public sealed class Screen_Tilt_Tutorial : TMenuScreen
{
    /// <summary>Each page covers those before it.</summary>
    internal SceneObject[] m_Tuts = [];
    internal BasicButton m_Button = null!;

    /// <summary>Its first group explains the usual controls in the air, and its second the inverted ones.</summary>
    internal GenericSelector m_Controls = null!;

    private int m_Index;

    public override void OnActivate()
    {
        m_Index = 0;
        m_Tuts.ForEach2((page, index) => page.SetActive(index == 0));
        m_Controls.UpdateSelection(StorageManager.Instance.InvertedControls ? 1 : 0);
        m_Button.Setup(turnPage);
    }

    private void turnPage()
    {
        if (++m_Index < m_Tuts.Length)
        {
            m_Tuts[m_Index].SetActive(true);
            return;
        }

        m_Button.ResetButton();
        TutorialManager.Instance.DisableTiltTutorial();
        Close();
    }
}
