# Shared by ./run, ./test and ./bench.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game_packages=(libgl1 libegl1 libgl1-mesa-dri fontconfig fonts-motoya-l-maruberi fonts-mplus fonts-dejavu-core)

# Installs those of the given Debian packages that are missing. Other systems bring their own.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() as_root=()
  for package; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || { echo "Install these packages as root first: ${missing[*]}" >&2; exit 1; }
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first." >&2; exit 1; }
  local output
  output=$(dotnet build "$root/$1" --verbosity quiet 2>&1) || { echo "$output" | sort -u >&2; exit 1; }
}

# Runs a built program.
launch() {
  dotnet "$root/artifacts/build/bin/$1/out/$1.dll" "${@:2}"
}

# Publishes the game for another system (a runtime such as win-x64), with the .NET that it runs on, into
# artifacts/build/publish/Vellica.Desktop/out-RUNTIME: one program that holds the libraries of the game and of .NET,
# with the native libraries that it loads beside it.
publish() {
  command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first." >&2; exit 1; }
  local output
  # Wine 8 cannot run compiled code from inside the program, so the Windows program unpacks its libraries into a folder of
  # the user's temporary files at its first start, and runs them from there.
  local unpacks=()
  [ "$1" != win-x64 ] || unpacks=(-p:IncludeAllContentForSelfExtract=true)
  output=$(dotnet publish "$root/src/Vellica.Desktop" -r "$1" --self-contained -p:PublishSingleFile=true "${unpacks[@]}" \
    --verbosity quiet 2>&1) || { echo "$output" | sort -u >&2; exit 1; }
}

# Writes artifacts/packages/Vellica-RUNTIME.zip for another system or this one (win-x64, osx-arm64, linux-x64): the game
# with the .NET that it runs on, its content made here, and what its server reads, in one folder, Vellica.
package() {
  case "${1:-}" in
    win-x64 | osx-arm64 | linux-x64) ;;
    *) echo "Name the system to package for: ./run package win-x64, osx-arm64 or linux-x64." >&2; exit 2 ;;
  esac
  install_packages zip
  build src/Vellica.Desktop
  launch Vellica.Content build
  publish "$1"
  local packages="$root/artifacts/packages"
  local staging="$packages/Vellica-$1"
  rm -rf "$staging" "$staging.zip" && mkdir -p "$staging/Vellica/content"
  cp -a "$root/artifacts/build/publish/Vellica.Desktop/out-$1/." "$staging/Vellica/"
  cp -a "$root/content/catalogue" "$root/content/songs" "$root/content/pages" "$root/artifacts/content/packaged" "$root/artifacts/content/cdn" \
    "$staging/Vellica/content/"
  # A packaged game makes no content, so it never starts the content tool's program (its library stays, for the game reads
  # its folders through it), and no one who plays it debugs it or asks the runtime for a crash dump.
  # Nor is it hosted by Windows' web server, whose module ASP.NET brings.
  (cd "$staging/Vellica" && rm -f -- *.pdb createdump createdump.exe Vellica.Content Vellica.Content.exe \
    Vellica.Content.deps.json Vellica.Content.runtimeconfig.json aspnetcorev2_inprocess.dll)
  # The licences of what it brings beside the game's own code: .NET, which the program holds, and the fonts.
  local dotnet_root
  dotnet_root=$(dirname "$(readlink -f "$(command -v dotnet)")")
  mkdir "$staging/Vellica/licences"
  cp "$dotnet_root/LICENSE.txt" "$staging/Vellica/licences/dotnet.txt"
  cp "$dotnet_root/ThirdPartyNotices.txt" "$staging/Vellica/licences/dotnet-third-party-notices.txt"
  cp "$root/artifacts/content/packaged/fonts/"*.txt "$staging/Vellica/licences/"
  start_here "$1" >"$staging/Vellica/README.txt"
  (cd "$staging" && zip -qry "$staging.zip" Vellica)
  rm -rf "$staging"
  echo "Wrote $staging.zip"
}

# The short text that lies beside a package's program: what to open, where the game is kept, and where it says what went
# wrong. Windows' own editor takes it with a byte-order mark and its own line ends.
start_here() {
  local open open_en data editor editor_en wine="" wine_ja=""
  case "$1" in
    win-x64)
      open="Vellica.Desktop.exe をひらくと、ゲームがはじまります。"
      open_en="Open Vellica.Desktop.exe."
      data='%LOCALAPPDATA%\Vellica\Player'
      editor="メモ帳"
      editor_en="Notepad"
      wine="Under Wine, start it with DOTNET_EnableWriteXorExecute=0 set:
  DOTNET_EnableWriteXorExecute=0 wine Vellica.Desktop.exe
Without it, Wine stops the game a few seconds after it starts, before its window opens.

"
      wine_ja="
■ Wine でうごかすとき
DOTNET_EnableWriteXorExecute=0 をつけて はじめてください:
  DOTNET_EnableWriteXorExecute=0 wine Vellica.Desktop.exe
つけないと、ウィンドウが ひらくまえに、ゲームが すうびょうで とまります。
" ;;
    osx-arm64)
      open="ターミナルで このフォルダにうつり、./Vellica.Desktop とうつと、ゲームがはじまります。"
      open_en="In a terminal, in this folder, run ./Vellica.Desktop"
      data="~/Library/Application Support/Vellica/Player"
      editor="テキストエディット"
      editor_en="TextEdit" ;;
    linux-x64)
      open="このフォルダの Vellica.Desktop をうごかすと、ゲームがはじまります（ターミナルでは ./Vellica.Desktop）。
OpenGL と fontconfig がいります: libgl1 libegl1 libgl1-mesa-dri fontconfig"
      open_en="Run Vellica.Desktop in this folder (./Vellica.Desktop in a terminal).
It needs OpenGL and fontconfig: libgl1 libegl1 libgl1-mesa-dri fontconfig"
      data="~/.local/share/Vellica/Player"
      editor="テキストエディタ"
      editor_en="a text editor" ;;
  esac
  local text="Vellica

■ あそびかた
$open
ほかのファイルは ゲームがつかうものです。このフォルダから うごかさないでください。
licences には、ゲームが つかう .NET と フォントの ライセンスが あります。
$wine_ja
■ セーブデータ
あそんだデータは $data にのこります。
このフォルダを どこにおいても、つづきから あそべます。

■ うまくうごかないとき
$data の log.txt に、ゲームが したことと、とまった わけが かかれています。${editor}でよめます。


To play
$open_en
The other files are the game's own: keep them in this folder.
The licences of .NET and of the fonts that it brings are in the folder licences.

${wine}Your game
It is kept in $data, wherever this folder lies.

If something goes wrong
log.txt in $data tells what the game did, and why it stopped if it did. Open it in $editor_en."
  if [ "$1" = win-x64 ]; then
    printf '\xef\xbb\xbf%s\n' "$text" | sed 's/$/\r/'
  else
    printf '%s\n' "$text"
  fi
}
