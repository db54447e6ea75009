using Quaverly.Game.Editor.Search;

namespace Quaverly.Game.Editor.Slots;

public enum MENU_KIND
{
    LOCAL = 0,
    SERVER = 1,
}

public sealed partial class EditDataSelectMenuController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The slot, or for an uploaded chart its id.</summary>
        public int dataId { get; set; }

        /// <summary>The slot marked by copy; <see cref="NoCopy"/> when none.</summary>
        public int copyId { get; set; } = NoCopy;

        public MENU_KIND menuKind { get; set; }

        /// <summary>The slot row that opened the menu.</summary>
        public EditDataSelectList? parent { get; set; }

        /// <summary>The uploaded chart that opened the menu.</summary>
        public EditModeSearchModel? model { get; set; }

        public void Default() => (dataId, copyId, menuKind) = (1, NoCopy, MENU_KIND.LOCAL);
    }
}
