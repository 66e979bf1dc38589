global using Engine.UI;
global using Tessel.Audio;
global using Tessel.Controls;
global using Tessel.Core.Singletons;
global using Tessel.Haptics;
global using Tessel.Templates.Core;
global using Tessel.Tweeners;
global using Tessel.Widgets;
