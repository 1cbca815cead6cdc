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
# artifacts/build/publish/Vellica.Desktop/out-RUNTIME.
publish() {
  command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first." >&2; exit 1; }
  local output
  output=$(dotnet publish "$root/src/Vellica.Desktop" -r "$1" --self-contained --verbosity quiet 2>&1) || { echo "$output" | sort -u >&2; exit 1; }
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
  (cd "$staging" && zip -qry "$staging.zip" Vellica)
  rm -rf "$staging"
  echo "Wrote $staging.zip"
}
