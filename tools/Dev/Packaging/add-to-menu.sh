#!/bin/sh
# Puts 思维乐园 into the desktop's menu, for the folder that this script lies in, wherever that is.
set -eu
folder=$(cd "$(dirname "$0")" && pwd -P)
# Some menus cannot find a program whose path holds a %, however it is written.
case $folder in
*'
'* | *%*)
  echo "菜单打不开这个文件夹里的程序：请给路径里带换行或 % 的文件夹改个名字，再试一次。" >&2
  echo "No menu can open a program in this folder: rename the folder whose name holds a line break or a %, and try again." >&2
  exit 1
  ;;
esac
# A data folder that is not an absolute path does not count.
case ${XDG_DATA_HOME:-} in
/*) menu=$XDG_DATA_HOME/applications ;;
*) menu=$HOME/.local/share/applications ;;
esac
# A value of the menu entry doubles every backslash. Inside the quotes of Exec, a launcher also reads a backslash before
# each of " ` $ \.
value() { printf '%s\n' "$1" | sed -e 's/\\/\\\\/g'; }
command=$(printf '%s\n' "$folder/Orvix" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g')
mkdir -p "$menu"
cat >"$menu/Orvix.desktop" <<ENTRY
[Desktop Entry]
Type=Application
Name=思维乐园
Name[en]=Orvix
StartupWMClass=Orvix
Exec="$command"
Icon=$(value "$folder/Orvix.png")
Terminal=false
Categories=Game;Education;KidsGame;
ENTRY
echo "思维乐园已加入菜单。Orvix is in the menu: $menu/Orvix.desktop"
