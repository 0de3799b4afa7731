namespace Tarvello.Rig;

/// <summary>Works the developer tool by touches and typing.</summary>
public static class Tools
{
    extension(Driver game)
    {
        /// <summary>From the start screen or the main menu: the five taps, and the code if it is asked for.</summary>
        public void OpenHub(string? code = null)
        {
            game.PressRepeatedly("Developer", times: 5);
            if (!GMTool.Instance.mainUI.ActiveSelf)
            {
                game.Enter("Access code", code ?? App.Settings.AccessCode);
                game.Until(() => !game.Shows<PasswordPopup>());
            }
        }

        /// <summary>Opens the hub, and presses these controls one after another.</summary>
        public void UseTool(params string[] controls)
        {
            game.OpenHub();
            foreach (string control in controls)
                game.Press(game.ScrollTo(control));
        }

        public void PressRepeatedly(string name, int times)
        {
            for (int i = 0; i < times; i++)
                game.Press(name);
        }

        /// <summary>Replaces the text of a field, and ends with Enter.</summary>
        public void Enter(string fieldName, string text)
        {
            var field = (TextField)game.ScrollTo(fieldName);
            game.Press(field);
            game.Hit(Key.End);
            while (field.Value != "")
                game.Hit(Key.Backspace);
            game.Type(text);
            game.Hit(Key.Enter);
        }

        /// <summary>Drags the panel that holds a control until that can be pressed.</summary>
        public Control ScrollTo(string name)
        {
            const int mostDrags = 12;
            for (int drags = 0; drags < mostDrags && !game.TryUntil(() => game.FindControl(name) != null, 0.6f); drags++)
            {
                var hidden = Scenes.FindAll<Control>().Find(control => control.Owner.Name == name);
                if (hidden?.Owner.GetInParent<ScrollView>()?.Owner.Rect.ScreenArea is not { } view)
                    continue;

                var grip = new Vector2(view.X + 4, view.Center.Y);
                float towards = Math.Sign(view.Center.Y - hidden.Owner.Rect.ScreenArea.Center.Y);
                game.Drag(grip, grip + new Vector2(0, towards * view.Height / 4), frames: 20);
            }
            return game.FindControl(name) ?? throw new DriverException($"Cannot reach '{name}'.");
        }
    }
}
