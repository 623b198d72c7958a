/*
 * Registers one popup template under the name of SettingUI: a dialog with a close button and three
 * switch rows, spaced 170 apart from 150 down to -190.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The settings.</summary>
public sealed class SettingWindow : IContentSource
{
    public void AddTo(Catalog catalog) => catalog.Template(Popup(nameof(SettingUI),
        Dialog("SETTINGS", height: 760,
            CloseButton(),
            SwitchRow("m_btnSound", "Sound", Icons.Sound).AtRow(150),
            SwitchRow("m_btnMusic", "Music", Icons.Music).AtRow(-20),
            SwitchRow("m_btnShake", "Vibration", Icons.Vibration).AtRow(-190))));
}
