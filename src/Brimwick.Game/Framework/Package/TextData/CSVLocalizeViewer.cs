/*
 * Closes the generic viewer over CSV items and inherits its behaviour.
 */
namespace MY;

public sealed class CSVLocalizeViewer : BaseLocalizeTextViewer<CSVLocalizeItem>;
