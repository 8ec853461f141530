/*
 * Closes the generic viewer over items that read a ScriptableTextData.
 */
namespace MY;

public sealed class TextDataLocalizeViewer : BaseLocalizeTextViewer<TextDataLocalizerItem>;
