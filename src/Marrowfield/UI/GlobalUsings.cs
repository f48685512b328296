// Every screen is written in these.
global using Marrowfield.UI.Controls;
global using Marrowfield.UI.Effects;
global using Marrowfield.UI.Theming;
global using Marrowfield.UI.Windows;
