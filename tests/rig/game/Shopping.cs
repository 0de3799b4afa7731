/*
 * Lets a script read the player's diamonds and worn items, and work the shop through the driver's
 * presses and drags.
 */
namespace Tarvello.Rig;

public static class Shopping
{
    extension(Driver game)
    {
        public int Diamonds => UserDataService.Instance.UserData.diamond;

        public string? Worn(ItemType type) => UserDataService.Instance.GetEquipment(type)?.itemId;

        public void OpenShop(ItemType tab)
        {
            if (!game.Shows<ShopBase>())
                game.Press("Shop");
            game.Press(tab.ToString());
            game.Run(0.3f);
        }

        /// <summary>Drags the open shelf until an item's cell is in view, and gives the cell or one of its buttons.</summary>
        public Control Reach(string id, string? button = null)
        {
            var cell = Scenes.FindAll<ItemShop>().Single(item => item.Id == id).Owner;
            var control = (button is null ? cell : cell.FindDeep(button)!).Get<Control>()!;
            // After eight drags the control is returned even if it still cannot be pressed.
            for (var drags = 0; drags < 8 && !game.CanPress(control); drags++)
            {
                var from = new Vector2(Display.Width / 2f, cell.Rect.ScreenArea.Center.Y);
                // On a display 1000 wide, a cell centred right of 500 makes the finger go from 500
                // to 250, otherwise to 750.
                game.Drag(from, from.WithX(cell.Rect.ScreenArea.Center.X > from.X ? from.X * 0.5f : from.X * 1.5f), frames: 30);
                game.Run(1);
            }
            return control;
        }
    }
}
